using System.Reflection;
using System.Runtime.InteropServices;

namespace Orvel.Sdk;

/// <summary>
/// The library's export table. The entry points take only numbers, pointers and packed records, copy what they keep,
/// and are called from one thread.
/// </summary>
public static partial class SdkExports
{
    public const string LibraryName = "orvel-sdk";

    private static readonly Dictionary<string, nint> Table = typeof(SdkExports)
        .GetMethods(BindingFlags.Static | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(UnmanagedCallersOnlyAttribute)))
        .ToDictionary(
            method => method.GetCustomAttribute<UnmanagedCallersOnlyAttribute>()!.EntryPoint!,
            method => method.MethodHandle.GetFunctionPointer());

    private static SdkClient? Client => SdkClient.Current;

    /// <returns>The address of the C function of that name, or zero.</returns>
    public static nint Find(string entryPoint) => Table.GetValueOrDefault(entryPoint);

    private static string? Text(nint address) => Marshal.PtrToStringUTF8(address);

    private static Result ResultOf(bool? succeeded) => succeeded == true ? Result.Success : Result.Error;
}
