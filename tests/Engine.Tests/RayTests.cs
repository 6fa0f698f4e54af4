/*
 * Casts a ray straight down from a height of 100 through boxes that differ in one respect each,
 * and compares the names and rounded heights of the hits in order.
 */
namespace Orvel.Engine.Tests;

public class RayTests
{
    private static readonly Ray Down = new(new Vector3(0, 100, 0), -Vector3.UnitY);

    [Fact]
    public void HitsRunningBoxesOnTheMaskNearestFirst()
    {
        using var engine = new TestRuntime();
        Box("Ground", Vector3.Zero).Size = new Vector3(500, 0, 500);
        Box("Tall", Vector3.Zero).Transform.LocalScale = new Vector3(1, 40, 1);
        // Beside spans 0.2 to 2.2 in X and is missed. Turned by 45 degrees, the same width reaches
        // 1.41 from its centre, past the ray, with its top at 9 + 1 = 10.
        Box("Beside", new Vector3(1.2f, 50, 0));
        Box("Turned", new Vector3(1.2f, 9, 0)).Transform.LocalEulerAngles = new Vector3(0, 45, 0);
        Box("Behind", new Vector3(0, 200, 0));
        Box("Other layer", Vector3.Zero).SceneObject.Layer = 3;
        Box("Hidden", Vector3.Zero).SceneObject.SetActive(false);
        Box("Shrunk", Vector3.Zero).Transform.LocalScale = Vector3.Zero;

        var hits = Rays.CastAll(Down, 1 << 8)
            .Select(hit => (hit.Collider.SceneObject.Name, MathF.Round(Down.At(hit.Distance).Y)));

        Assert.Equal([("Tall", 40), ("Turned", 10), ("Ground", 0)], hits);
    }

    private static BoxCollider Box(string name, Vector3 position)
    {
        var box = Scene.Root.Child(name, position);
        box.Layer = 8;
        return box.Add(new BoxCollider { Size = new Vector3(2) });
    }
}
