using Orvel.Content;
using Orvel.Rendering.PostEffects;

namespace Orvel.Desktop.Tests;

public class LookTests
{
    [Fact]
    public void NightDarkensTheTownAndLightsItsWindows()
    {
        using var studio = new Studio();
        var diorama = new Diorama(Scene.Root);
        var (window, meadow) = (new Vector3(-51f, 2.7f, -55.2f), new Vector3(-60f, 0f, -64f));
        using var day = studio.Shoot("look-day");

        studio.Sun.Enabled = false;
        Scene.Root.Moon();
        diorama.LightWindows();
        studio.Effects.Get<Bloom>()!.active = true;
        using var night = studio.Shoot("look-night");

        Assert.True(studio.At(night, meadow).Green < studio.At(day, meadow).Green * 0.6);
        Assert.True(studio.At(day, window).Red < 100);
        Assert.True(studio.At(night, window).Red > 240);
    }
}
