namespace Orvel.Engine;

/// <summary>The words that templates build skeletons with.</summary>
public static class SkeletonBuilding
{
    extension(SceneObject target)
    {
        /// <summary>A child skeleton without bones yet; they go under its <see cref="Skeleton.Root"/>.</summary>
        public Skeleton Skeleton(string name, params Clip[] animations)
        {
            var figure = target.Element(name);
            return figure.Add(new Skeleton { Root = figure.Element("Bones"), Animations = animations });
        }

        /// <summary>A joint, right of and above its parent, about which what hangs on it turns.</summary>
        public SceneObject Bone(string name, float x = 0, float y = 0) => target.Element(name).At(x, y);

        /// <summary>Hangs a sprite on a bone, centred at an offset from the joint, and answers the bone.</summary>
        public SceneObject Slot(string sprite, float x = 0, float y = 0, float scale = 1, Color? tint = null)
        {
            var image = target.Image(sprite, sprite).At(x, y);
            image.UiRect.Size *= scale;
            image.Color = tint ?? Color.White;
            image.BlocksRays = false;
            return target;
        }
    }
}
