/*
 * Creates one instance of each SDK module and keeps it in two places: a public field typed by its
 * interface, for callers, and a shared list, for delivering events. The field initializers fill
 * the list through Add when the class is initialized, and nothing adds to it afterwards. Modules
 * exposes the list to the code that hands out events, while ReleaseListeners resets the modules
 * that track requests.
 */
using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The one door to the platform SDK: a module for each of its areas.</summary>
public static class OrvelSdk
{
    // Filled by the field initializers below, so their order is the order in which modules see an event.
    private static readonly List<IOrvelEventProcessor> modules = [];

    /// <summary>
    /// Static initializers run in textual order, so the list must stay declared above these fields;
    /// otherwise Add would meet a null list. JsonRpc, Network, Account and Core must also keep
    /// their concrete classes, because ReleaseListeners casts back to them.
    /// </summary>
    public static readonly IOrvelJsonRpc JsonRpc = Add(new OrvelJsonRpc());
    public static readonly IOrvelNetwork Network = Add(new OrvelNetwork());
    public static readonly IOrvelAccount Account = Add(new OrvelAccount());
    public static readonly IOrvelCore Core = Add(new OrvelCore());
    public static readonly IOrvelFacebook Facebook = Add(new OrvelFacebook());
    public static readonly IOrvelMessages Messages = Add(new OrvelMessages());
    public static readonly IOrvelService Service = Add(new OrvelService());
    public static readonly IOrvelAbtests Abtests = Add(new OrvelAbtests());
    public static readonly IOrvelNotifications Notifications = Add(new OrvelNotifications());
    public static readonly IOrvelZefo Zefo = Add(new OrvelZefo());
    public static readonly IOrvelCrashAnalytics CrashAnalytics = Add(new OrvelCrashAnalytics());
    public static readonly IOrvelGifting Gifting = Add(new OrvelGifting());
    public static readonly IOrvelLiveop Liveop = Add(new OrvelLiveop());
    public static readonly IOrvelServiceGameButton ServiceGameButton = Add(new OrvelServiceGameButton());
    public static readonly IOrvelInventory Inventory = Add(new OrvelInventory());
    public static readonly IOrvelMonitor Monitor = Add(new OrvelMonitor());
    public static readonly IOrvelTracking Tracking = Add(new OrvelTracking());
    public static readonly IOrvelHelpcenter Helpcenter = Add(new OrvelHelpcenter());
    public static readonly IOrvelOtaPackage OtaPackage = Add(new OrvelOtaPackage());
    public static readonly IOrvelOtaFs OtaFs = Add(new OrvelOtaFs());
    public static readonly IOrvelOtaDiscovery OtaDiscovery = Add(new OrvelOtaDiscovery());
    public static readonly IOrvelOta Ota = Add(new OrvelOta());
    public static readonly IOrvelOtaDownload OtaDownload = Add(new OrvelOtaDownload());

    /// <summary>
    /// A view of the list's own storage, made without copying. It stays current because the list no
    /// longer grows once the initializers have run.
    /// </summary>
    internal static ReadOnlySpan<IOrvelEventProcessor> Modules => CollectionsMarshal.AsSpan(modules);

    /// <summary>Forgets listeners and open requests, whose ids would be taken for those of the next start.</summary>
    internal static void ReleaseListeners()
    {
        ((OrvelJsonRpc)JsonRpc).ReleaseListeners();
        ((OrvelNetwork)Network).ReleaseListeners();
        ((OrvelAccount)Account).ReleaseListeners();
        ((OrvelCore)Core).ReleaseListeners();
    }

    /// <summary>
    /// T is inferred as the concrete class, so the constraint is checked at compile time and the
    /// result still converts to the interface type of the field.
    /// </summary>
    private static T Add<T>(T module)
        where T : IOrvelEventProcessor
    {
        modules.Add(module);
        return module;
    }
}
