/*
 * Tests the rendering device itself: that shader variants compile, that a compile error is well
 * described, and that colours and meshes arrive on the screen as given. The picture tests place
 * shapes in the studio, shoot, and compare pixels at world positions. The studio is a field with
 * its sky taken away, and xUnit builds a new instance for each case, so nothing placed in it
 * carries over.
 */
using Orvel.Rendering.Pipeline;

namespace Orvel.Desktop.Tests;

public sealed class DeviceTests : IDisposable
{
    private readonly Studio studio = new(640, 360);

    public DeviceTests() => studio.Lighting.Sky = null;

    public void Dispose() => studio.Dispose();

    [Fact]
    public void EveryPassCompilesWithNoKeywordWithEachAndWithAllWithAndWithoutGathering()
    {
        var gl = Silk.NET.OpenGL.GL.GetApi(GameWindow.FindGlFunction);
        foreach (var shader in Shader.All)
        {
            foreach (var pass in shader.Passes)
            {
                // For a pass with keywords A and B this gives none, both, A and B; with gathering
                // on and off, that makes eight programs.
                Keywords[] variants = [default, pass.Keywords, .. pass.Keywords.Names.Select(name => (Keywords)name)];
                foreach (var gathers in new[] { true, false })
                {
                    Array.ForEach(variants, keywords => new GlProgram(gl, shader, pass, keywords, gathers).Dispose());
                }
            }
        }
    }

    [Fact]
    public void ABrokenShaderNamesItselfItsPassAndTheFault()
    {
        // Parsing has to succeed, since only the shot stands inside Assert.Throws; the undeclared
        // name fails when the shader is compiled for drawing.
        var broken = Shader.Parse("#pragma shader Test/Broken\n#pragma pass Forward\nvoid main() { nonsense = 1; }");
        studio.Place(TestShapes.Floor(50f, Color.White), new Material(broken));

        var message = Assert.Throws<ShaderCompileException>(() => studio.Shoot()).Message;

        Assert.All(["Test/Broken", "Forward", "nonsense"], word => Assert.Contains(word, message));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ColoursSurviveLinearLightAndEdgesAreSmoothed(bool postProcess)
    {
        studio.Camera.SceneObject.Require<PostProcessComponent>().Enabled = postProcess;
        var color = Color.Hex(0x20A0E8);
        // Turned by 25 degrees so that the edges run aslant to the pixel grid, where smoothing
        // leaves shades in between.
        studio.Place(TestShapes.Floor(100f, color), Materials.Unlit(Color.White)).Transform.LocalEulerAngles =
            new(0f, 25f, 0f);

        using var picture = studio.Shoot();

        studio.At(picture, Vector3.Zero).AssertNear(color);
        // The floor's blue is 232, so values between 40 and 210 come from edge pixels mixed with
        // what lies behind.
        Assert.True(picture.Pixels.Count(pixel => pixel.Blue is > 40 and < 210) > 300);
    }

    [Fact]
    public void ChangedMirroredAndBakedMeshesAreDrawnWhereTheyAre()
    {
        var (red, green) = (new Color(1f, 0f, 0f), new Color(0f, 1f, 0f));
        var changing = studio.Place(TestShapes.Floor(20f, red), Materials.Unlit(Color.White));
        // A scale of -1 reverses the winding of the triangles, which would turn the wrong side to
        // back-face culling if it were ignored.
        changing.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        var tile = TestShapes.Floor(200f, red);
        var corners = tile.Vertices.ToArray();
        var frames = new[] { -40f, 0f, -120f, 0f }
            .SelectMany(x => corners.Select(corner => new Vector4(corner.Position / 10f + Vector3.UnitX * x, 0f)));
        var baked =
            Materials.Unlit(Color.White).With("_AnimationTex", Texture2D.FromVectors(corners.Length, 4, [.. frames]));
        baked.SetKeyword("_BAKED_ANIMATION", true);
        studio.Place(tile, baked).Properties.SetVector("_skinnedMeshAnimControl", new Vector4(0f, 1f, 0.5f, 0f));
        // Shot before the mesh is changed, so that the device has already drawn the red one and
        // must notice the new vertices.
        using var before = studio.Shoot();

        var replacement = TestShapes.Floor(20f, green);
        changing.Mesh!.Set(replacement.Vertices, replacement.Indices);
        using var after = studio.Shoot();

        studio.At(before, Vector3.Zero).AssertNear(red);
        studio.At(after, Vector3.Zero).AssertNear(green);
        // Halfway between the offsets -40 and -120 of the first and third rows, in keeping with
        // the 0.5 in the control vector; at -40 itself nothing may be left.
        studio.At(after, Vector3.UnitX * -80f).AssertNear(red);
        studio.At(after, Vector3.UnitX * -40f).AssertNear(Color.Black);
    }
}
