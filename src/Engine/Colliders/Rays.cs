namespace Orvel.Engine;

/// <summary>Casts rays against the running box colliders.</summary>
public static class Rays
{
    /// <summary>Every hit on the layers of a mask, nearest first.</summary>
    public static List<RayHit> CastAll(Ray ray, int layerMask)
    {
        var hits = new List<RayHit>();
        CastAll(ray, layerMask, hits);
        return hits;
    }

    /// <summary>The same into a list that is emptied first, for code that casts every frame.</summary>
    public static void CastAll(Ray ray, int layerMask, List<RayHit> hits)
    {
        hits.Clear();
        foreach (var collider in Runtime.Current.Colliders)
        {
            if ((layerMask & 1 << collider.SceneObject.Layer) != 0 && collider.Intersect(ray) is { } distance)
            {
                var place = hits.Count;
                while (place > 0 && hits[place - 1].Distance > distance)
                {
                    place--;
                }

                hits.Insert(place, new RayHit(collider, distance));
            }
        }
    }
}
