using System.Reflection;
using BenchmarkDotNet.Running;
using Orvel.Benchmarks;

if (args is [ServerLoad.Command, .. var loaded])
{
    return await ServerLoad.RunAsync(loaded.FirstOrDefault()) ? 0 : 1;
}

if (args is [ServerAbuse.Command, .. var server])
{
    await ServerAbuse.RunAsync(server.FirstOrDefault());
    return 0;
}

if (args is [SoundCheck.Command, var folder])
{
    return SoundCheck.Run(folder) ? 0 : 1;
}

if (args is [AudioStart.Command])
{
    return AudioStart.Run() ? 0 : 1;
}

if (args is [PictureComparison.Command, var before, var after])
{
    return PictureComparison.Run(before, after) ? 0 : 1;
}

if (args is [StillViews.Command])
{
    return StillViews.Run() ? 0 : 1;
}

if (args is [IdlePrograms.Command, .. var peer])
{
    return IdlePrograms.Run(peer is ["--peer", var command] ? command : null) ? 0 : 1;
}

if (args is [CameraPan.Command])
{
    return CameraPan.Run() ? 0 : 1;
}

if (args is [GameSpeed.Command])
{
    return GameSpeed.Run() ? 0 : 1;
}

BenchmarkSwitcher.FromAssembly(Assembly.GetExecutingAssembly()).Run(args);
return 0;
