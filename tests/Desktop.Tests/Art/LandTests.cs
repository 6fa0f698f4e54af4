/*
 * Builds a region's land with its routes in a studio and judges it from rendered pictures. The
 * first picture, from the region's starting view, supplies the triangle count, and the near one is
 * only for a person to look at. The last four look at the outer corners against a signal colour to
 * find places that the land leaves uncovered.
 */
using Orvel.Content;
using Orvel.Economy;

namespace Orvel.Desktop.Tests;

public sealed class LandTests
{
    /// <summary>What the land may take of a frame's 40,000 triangles; the rest is for cities and trains.</summary>
    private const int TriangleBudget = 22_000;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheLandFillsEveryViewAndKeepsToItsBudget(int regionId)
    {
        using var studio = new Studio(1680, 720);
        var map = RegionMap.Load(regionId);
        Landscape.Build(Scene.Root, regionId);
        foreach (var (index, route) in map.Routes.Index())
        {
            // Each route is drawn once: as a railway if it is open from the start, otherwise as a
            // road.
            _ = route.UnlockedByDefault ? Tracks.Railway(
                Scene.Root, regionId, index) : Tracks.Road(Scene.Root, regionId, index);
        }

        studio.LookAt(map.CameraStart.ToWorld());
        studio.Shoot($"land-{regionId}").Dispose();
        // Read right after the first shot, before other views change the count. At least one
        // triangle is required, so an empty picture fails.
        Assert.InRange(studio.Device.Triangles, 1, TriangleBudget);

        studio.LookAt(map.CameraStart.ToWorld(), distance: 170);
        studio.Shoot($"land-{regionId}-near").Dispose();

        (studio.Camera.ShowsSky, studio.Camera.BackgroundColor) = (false, new Color(1, 0, 1));
        // With the sky off and a magenta background, whatever the land does not cover shows up as
        // magenta at these far points.
        Vector3[] corners = [new(-280, 0, -165), new(-280, 0, 85), new(250, 0, 85), new(250, 0, -165)];
        foreach (var (corner, target) in corners.Index())
        {
            studio.LookAt(target, distance: 650, tilt: 56);
            using var picture = studio.Shoot($"land-{regionId}-corner-{corner}");
            // The margins also catch pixels that are slightly off pure magenta, which is 255, 0,
            // 255.
            Assert.DoesNotContain(picture.Pixels, pixel => pixel is { Red: > 240, Green: < 30, Blue: > 240 });
        }
    }
}
