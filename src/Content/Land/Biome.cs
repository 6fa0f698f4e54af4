namespace Orvel.Content;

/// <summary>What gives one region its character: its waters, its colours, and what stands and grows on it.</summary>
internal abstract class Biome
{
    public abstract float HillHeight { get; }

    public virtual float WaterLevel => -1.8f;

    public virtual float SeabedSlope => 0.3f;

    /// <summary>The distance over which the land drops to the water.</summary>
    public virtual float BankWidth => 10;

    /// <summary>The rocks of the cliffs that the land ends in; none where it slopes gently.</summary>
    public virtual Color[] Cliffs => [];

    /// <summary>Trodden ground: yards, footpaths and roads.</summary>
    public abstract Color Earth { get; }

    public abstract Color Ballast { get; }

    /// <summary>The colours of the pebbles, tufts and flowers that are painted on the ground.</summary>
    public abstract Color[] Specks { get; }

    /// <summary>The crops of the fields that are painted on open ground.</summary>
    public virtual Color[] Fields => [];

    public abstract (Color Shallow, Color Deep) Water { get; }

    public static Biome Of(int regionId) => regionId switch
    {
        1 => new Desert(),
        2 => new Coast(),
        _ => new Northwoods(),
    };

    public abstract void AddWater(DistanceField water);

    public abstract Color GroundColor(Vector2 point, float shore);

    /// <summary>The size of the mesa, crag or peak that would suit a place with so much room; zero for none.</summary>
    public abstract (float Radius, float Height) LandmarkSize(Vector2 point, float room, Random dice);

    /// <summary>Draws a landmark about the origin.</summary>
    public abstract void AddLandmark(MeshKit kit, float radius, float height, Random dice);

    /// <summary>Perhaps draws a plant or a stone about the origin, and answers its height; zero for none.</summary>
    public abstract float AddProp(MeshKit kit, Vector2 point, float shore, Random dice);

    /// <summary>Perhaps draws something that stands in or floats on the water, about the origin.</summary>
    public virtual void AddAfloat(MeshKit kit, float shore, Random dice)
    {
    }

    /// <summary>Lays one colour over another where a value passes from one threshold to the next.</summary>
    protected static Color Over(Color under, uint color, float from, float to, float value, float strength = 1f) =>
        Color.Lerp(under, Color.Hex(color), strength * MathX.SmoothStep(from, to, value));

    protected static SplinePath Course(params (float X, float Z)[] points) =>
        new(points.Select(point => new Vector3(point.X, 0, point.Z)));

    protected static void AddLake(DistanceField water, Vector2 center, Vector2 radii)
    {
        var reach = radii + new Vector2(DistanceField.Far);
        water.Add(Rect.Between(center - reach, center + reach), point =>
            (((point - center) / radii).Length() - 1f) * radii.Y + (Noise.Patches(point, 26, 7) - 0.5f) * 9f);
    }
}
