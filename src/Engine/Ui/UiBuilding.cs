namespace Orvel.Engine;

/// <summary>The words that templates build interface with. New elements stand at their parent's centre.</summary>
public static class UiBuilding
{
    extension(SceneObject target)
    {
        public UiRect UiRect =>
            target.Transform as UiRect ?? throw new InvalidOperationException($"\"{target}\" is no interface element.");

        /// <summary>A child that covers the window and is never smaller than 1280 by 720 canvas units.</summary>
        public SceneObject ScreenCanvas(string name, int sortOrder = 0)
        {
            var canvas = target.Element(name).Add(new ScreenCanvas { SortOrder = sortOrder });
            canvas.FitScreen();
            return canvas.SceneObject;
        }

        /// <summary>A child canvas in the world, each unit of which is <paramref name="unit"/> world units.</summary>
        public SceneObject WorldCanvas(string name, Vector3 localPosition, float unit, bool facesCamera = true)
        {
            var canvas = target.Element(name);
            canvas.Transform.LocalPosition = localPosition;
            canvas.Transform.LocalScale = new Vector3(unit);
            canvas.Add(new WorldCanvas { FacesCamera = facesCamera });
            return canvas;
        }

        public SceneObject Element(string name, float width = 0f, float height = 0f) =>
            target.Child(name, new UiRect { ExtraSize = new Vector2(width, height) });

        /// <summary>A child that shows a sprite at its natural size, sliced if the sprite has borders.</summary>
        public Image Image(string name, Sprite? sprite)
        {
            var mode = sprite is { IsSliced: true } ? ImageMode.Sliced : ImageMode.KeepAspect;
            var size = sprite?.Size ?? Vector2.Zero;
            return target.Element(name, size.X, size.Y).Add(new Image { Sprite = sprite, Mode = mode });
        }

        public Image Image(string name, string sprite) => target.Image(name, Sprite.Load(sprite));

        /// <summary>A child that fills its parent with a plain colour.</summary>
        public Image Fill(string name, Color color) => target.Element(name).Stretch().Add(new Image { Color = color });

        /// <summary>A child that shows text. A side left at zero follows the text.</summary>
        public Label Label(string name, string text, TextStyle style, float width = 0f, float height = 0f) =>
            target.Element(name, width, height)
                .Add(new Label { Text = text, Style = style, FitWidth = width == 0f, FitHeight = height == 0f });

        /// <summary>Puts the element's <paramref name="anchor"/> point on its parent's, moved right and up.</summary>
        public SceneObject At(Vector2 anchor, float x = 0f, float y = 0f)
        {
            target.UiRect.Place(anchor, new Vector2(x, y));
            return target;
        }

        /// <summary>Puts the element's centre right of and above its parent's centre.</summary>
        public SceneObject At(float x, float y) => target.At(Anchor.Center, x, y);

        public SceneObject Sized(float width, float height)
        {
            if (target.Get<Label>() is { } label)
            {
                label.FitWidth = label.FitHeight = false;
            }

            target.UiRect.Size = new Vector2(width, height);
            return target;
        }

        public SceneObject Stretch(float margin = 0f) => target.Stretch(margin, margin, margin, margin);

        public SceneObject Stretch(float left, float top, float right, float bottom)
        {
            target.Sized(0f, 0f).UiRect.Stretch(new Insets(left, top, right, bottom));
            return target;
        }
    }

    extension(Component component)
    {
        public UiRect UiRect => component.SceneObject.UiRect;
    }

    extension<T>(T component) where T : Component
    {
        public T At(Vector2 anchor, float x = 0f, float y = 0f)
        {
            component.SceneObject.At(anchor, x, y);
            return component;
        }

        public T At(float x, float y) => component.At(Anchor.Center, x, y);

        public T Sized(float width, float height)
        {
            component.SceneObject.Sized(width, height);
            return component;
        }

        public T Stretch(float margin = 0f) => component.Stretch(margin, margin, margin, margin);

        public T Stretch(float left, float top, float right, float bottom)
        {
            component.SceneObject.Stretch(left, top, right, bottom);
            return component;
        }
    }
}
