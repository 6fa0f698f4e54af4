/*
 * Pins down four helpers of the renderer: a slot cache, a cache of shader sheets, the debug
 * settings of the pipeline asset and the names shown in debug menus. The tests share no state.
 * Each builds what it needs or calls a static method, then compares the results.
 */
namespace Orvel.Render.Tests;

public class ToolboxTests
{
    [Fact]
    public void TheCacheKeepsOneEntryForEachSlot()
    {
        var cache = new CacheMap<int, string>(64) { [5] = "five", [-1] = "last" };

        // Keys 5 and 69 agree modulo 64, so they compete for one slot. A null leaves "five" in
        // place, while a real value evicts it. Keys -1 and 63 agree too, yet 63 finds nothing, so
        // a lookup must also compare the key.
        Assert.Null(cache.SetIfNotNull(69, null));
        Assert.Equal("five", cache[5]);
        cache.SetIfNotNull(69, "sixty-nine");
        Assert.Equal([null, "sixty-nine", "last", null], new[] { cache[5], cache[69], cache[-1], cache[63] });
    }

    [Fact]
    public void SheetsAreKeptByShaderUntilReleased()
    {
        var cache = new ShaderMaterialCache();
        var sheet = cache["Orvel/Lit"];

        Assert.Same(sheet, cache[Shader.Find("Orvel/Lit")]);
        Assert.Equal("Invalid shader (Nope)", Assert.Throws<ArgumentException>(() => cache["Nope"]).Message);
        cache.Release();
        Assert.True(sheet.Material.IsDestroyed);
        Assert.NotSame(sheet, cache["Orvel/Lit"]);
    }

    [Theory]
    [InlineData(DebugDrawMode.Default, false, false, false)]
    [InlineData(DebugDrawMode.Default, true, true, true)]
    [InlineData(DebugDrawMode.Normals, false, true, true)]
    [InlineData(DebugDrawMode.Lighting, false, false, false)]
    [InlineData(DebugDrawMode.Fog, false, true, false)]
    [InlineData(DebugDrawMode.Focus, true, false, true)]
    [InlineData(DebugDrawMode.PBRValidation, false, true, true)]
    public void DebugModesDecideOnEffectsAndBackground(DebugDrawMode mode, bool switches, bool noEffects, bool grey)
    {
        var asset = new OrvelPipelineAsset
        {
            Debug = true,
            DebugDrawMode = mode,
            DebugDisablePostProcessEnabled = switches,
            DebugDefaultBackgroundEnabled = switches,
        };

        // The Focus row has both switches on but expects effects to stay, so the mode can overrule
        // a switch as well as add to it.
        Assert.Equal((noEffects, grey), (asset.DebugDisablePostProcess, asset.DebugDefaultBackground));
    }

    [Fact]
    public void MenusShowLabelsOrSpacedNames()
    {
        Assert.Equal(["Default", "Surface/Albedo"], SceneViewDebugUI.GetEnumFriendlyNames(typeof(DebugDrawMode))[..2]);
        Assert.Equal("Engine Builtin Default", SceneViewDebugUI.GetEnumFriendlyNames(typeof(DefaultMaterialType))[3]);
    }
}
