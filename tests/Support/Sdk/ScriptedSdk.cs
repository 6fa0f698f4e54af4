using System.Runtime.InteropServices;
using Orvel.Json;
using Orvel.Platform;
using Orvel.Platform.Native;

namespace Orvel.Support;

/// <summary>
/// Takes the place of "orvel-sdk" behind the real loader and binding: notes every call and queues the events that a
/// test asks for. Signing in succeeds by itself; a server call stays open until the test answers it.
/// </summary>
public sealed class ScriptedSdk : IDisposable
{
    private readonly Queue<nint> queue = [];
    private readonly Dictionary<string, string?> standingAnswers = [];
    private readonly List<Action> releases = [];

    public ScriptedSdk()
    {
        ScriptedExports.Script = this;
        LibraryLoader.Register(
            NativeOrvelSdk.LibraryName, name => MissingEntryPoints.Contains(name) ? 0 : ScriptedExports.Find(name));
    }

    /// <summary>Every call but the pump's own three, oldest first.</summary>
    public List<SdkCall> Calls { get; } = [];

    public List<RpcCall> Rpcs { get; } = [];

    /// <summary>What an entry point returns in place of its usual result; -1 refuses a request.</summary>
    public Dictionary<string, long> Results { get; } = [];

    public HashSet<string> MissingEntryPoints { get; } = [];

    public AccountData? Account { get; set; } = new(1, 4242, 0, "Tester", null, null);

    public NetworkConnectResult ConnectResult { get; set; } = NetworkConnectResult.Success;

    public Result AccountResult { get; set; } = Result.Success;

    public NetworkConnectionStatus ConnectionStatus { get; set; } =
        new(NetworkConnectionState.Connected, Network.Orveldom, 0, Network.Orveldom);

    public int LastRequestId { get; private set; }

    public int Updates { get; internal set; }

    public int ReleasedEvents { get; internal set; }

    /// <summary>The texts of the tracking events so far.</summary>
    public IEnumerable<string> Tracked => CallsTo("osdk_tracking_track_event").Select(call => (string)call[0]!);

    internal Action<OtaEvent>? OtaCallback { get; set; }

    /// <summary>The arguments of each call to one entry point.</summary>
    public List<object?[]> CallsTo(string entryPoint) =>
        [.. Calls.Where(call => call.EntryPoint == entryPoint).Select(call => call.Arguments)];

    public List<RpcCall> RpcsTo(string method) => Rpcs.FindAll(call => call.Method == method);

    /// <summary>Delivers the queue, as the event loop does each frame.</summary>
    public void Pump() => OrvelSdk.Core.Update();

    /// <summary>Answers every later call of the method with the result as it is now.</summary>
    public void OnRpc(string method, object? result) => standingAnswers[method] = ToJson(result);

    public void Answer(RpcCall call, object? result = null) => AnswerWithJson(call, ToJson(result));

    public void AnswerWithJson(RpcCall call, string? json) => Complete(call, JsonRpcResult.Ok, 0, null, json);

    public void Fail(RpcCall call, JsonRpcResult result = JsonRpcResult.Error, int code = 0, string? message = null) =>
        Complete(call, result, code, message, null);

    public void PushDirectMessage(long type, string text) => Queue(
        EventDirectMessageReceived.Number, new EventDirectMessageReceived(0, Account?.CoreUserId ?? 0, type, text));

    public void Queue<T>(int number, T record)
        where T : struct => QueueAddress(number, Store(record));

    /// <summary>Queues an event whose record the test has laid out itself, or that has none.</summary>
    public void QueueAddress(int number, nint data) => queue.Enqueue(Store(new OrvelSdkEvent(number, data)));

    /// <summary>Calls the event callback that was given to the over-the-air service.</summary>
    public void RaiseOtaEvent(OtaEventType type, nint data) => OtaCallback!(new OtaEvent(type, data));

    /// <summary>Makes an over-the-air descriptor list of base addresses and content roots.</summary>
    public nint StoreOtaDescriptors(params (string BaseUrl, string ContentRoot)[] descriptors)
    {
        var addresses = descriptors.Select(entry => Store(new ServiceAsset(entry.BaseUrl, entry.ContentRoot)));
        return Store<nint>([descriptors.Length, .. addresses]);
    }

    /// <summary>Copies records, one behind the other, into native memory that lasts as long as this script.</summary>
    public nint Store<T>(params T[] records)
        where T : struct
    {
        var stride = Marshal.SizeOf<T>();
        var start = Marshal.AllocHGlobal(stride * records.Length);
        for (var i = 0; i < records.Length; i++)
        {
            var address = start + (i * stride);
            Marshal.StructureToPtr(records[i], address, fDeleteOld: false);
            releases.Add(() => Marshal.DestroyStructure<T>(address));
        }

        releases.Add(() => Marshal.FreeHGlobal(start));
        return start;
    }

    public void Dispose()
    {
        OrvelSdk.ReleaseListeners();
        LibraryLoader.Unregister(NativeOrvelSdk.LibraryName);
        releases.ForEach(release => release());
        releases.Clear();
    }

    internal nint Poll() => queue.TryDequeue(out var entry) ? entry : 0;

    internal long Note(string entryPoint, object?[] arguments, long usualResult)
    {
        Calls.Add(new SdkCall(entryPoint, arguments));
        return Results.GetValueOrDefault(entryPoint, usualResult);
    }

    internal int NoteRequest(string entryPoint, object?[] arguments, Action<int>? onAccepted)
    {
        var id = (int)Note(entryPoint, arguments, ++LastRequestId);
        if (id != NativeOrvelSdk.Refused)
        {
            onAccepted?.Invoke(id);
        }

        return id;
    }

    internal void Accept(RpcCall call)
    {
        Rpcs.Add(call);
        if (standingAnswers.TryGetValue(call.Method, out var json))
        {
            AnswerWithJson(call, json);
        }
    }

    private static string? ToJson(object? result) => result is null ? null : JsonSerializer.Serialize(result);

    private void Complete(RpcCall call, JsonRpcResult result, int code, string? message, string? json) => Queue(
        EventJsonRpcInvokeCompleted.Number,
        new EventJsonRpcInvokeCompleted(call.RequestId, result, code, message, json));
}
