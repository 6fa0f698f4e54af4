using System.Runtime.InteropServices;

namespace Orvel.Sdk;

/// <summary>The record of an account.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct AccountData(
    int AccountId, long CoreUserId, uint Flags, NativeText DisplayName, NativeText FirstName, NativeText LastName);
