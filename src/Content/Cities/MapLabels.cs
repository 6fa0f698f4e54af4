namespace Orvel.Content;

/// <summary>Signs, bars and buttons that stand on the map. They never hinder dragging or zooming it.</summary>
internal static class MapLabels
{
    public static readonly TextStyle Text = Fonts.Light(18);

    extension(SceneObject parent)
    {
        /// <summary>A canvas at a point of the world whose units are about those of the HUD.</summary>
        public SceneObject MapLabel(
            string name, Vector3 localPosition = default, bool hidesInBid = false, bool staysReadable = false)
        {
            var canvas = parent.WorldCanvas(name, localPosition, unit: 0.25f);
            canvas.Add(new MapLabel
            {
                group = canvas.Add(new CanvasGroup { BlocksRays = false }),
                hidesInBid = hidesInBid,
                staysReadable = staysReadable,
            });
            return canvas;
        }

        /// <summary>Lets fingers hit an element of a map label as they hit a building: along with the ground.</summary>
        public SceneObject Solid()
        {
            parent.Layer = InputManager.InputLayer;
            parent.Add(new BoxCollider { Size = new Vector3(parent.UiRect.Size, 1) });
            return parent;
        }

        /// <summary>The arrow on a resource's picture that shows while the news moves its price.</summary>
        public Image NewsMark(float x, float y)
        {
            var mark = parent.Image("News", "Icons/price-up").At(x, y);
            mark.Transform.LocalScale = new Vector3(0.38f);
            return mark;
        }
    }
}
