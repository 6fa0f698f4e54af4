/*
 * Starts the SDK after the configuration provider's own step and shuts it down again. Init fetches
 * the configuration; InternalInit completes its parameters, hands them to the SDK and, only on
 * success, adds the component that pumps events.
 */
using System.Collections;
using Orvel.Bootstrapping;
using Orvel.EnvironmentConfigurator.Runtime;
using Orvel.Platform;

namespace Orvel.Online;

/// <summary>The start-up step that configures and starts the SDK and sets its event pump going.</summary>
[InitializeAfter(typeof(ConfigurationProviderInitializer))]
public sealed class OSDKInitializer : StartupInitializer
{
    public override IEnumerator Init()
    {
        InternalInit(RequiredConfiguration.Of<OrvelSdkRuntimeConfiguration>());
        yield return null;
    }

    public Result InternalInit(OrvelSdkRuntimeConfiguration config)
    {
        OrvelSdk.Core.SetLogLevel(LogLevel.Debug);
        // Read once, because each read of the property builds a new list, and the validator
        // appends its defaults to this very one before Init gets it.
        var parameters = config.OrvelSdkParams;
        new OrvelSdkConfigValidator().Validate(parameters);

        var result = OrvelSdk.Core.Init([.. parameters], (uint)parameters.Count);
        if (result == Result.Success)
        {
            OrvelSdk.Core.OnAppStart();
            var eventLoop = Scene.Root.Child("# Orvel SDK: Event Loop");
            eventLoop.Add(new OrvelSdkEventLoop());
            eventLoop.KeepAcrossScenes();
        }

        return result;
    }

    public override void Destroy()
    {
        OrvelSdk.ReleaseListeners();
        OrvelSdk.Core.OnAppTerminate();
        OrvelSdk.Core.Term();
    }
}
