namespace Orvel.Game;

/// <summary>Changes of appearance that many views share.</summary>
internal static class Looks
{
    private static readonly PropertyId Saturation = "_Saturation";

    /// <summary>The look of something not yet bought.</summary>
    public static void SetGreyedOut(this MeshRenderer renderer, bool grey) =>
        renderer.Properties.SetFloat(Saturation, grey ? 0f : 1f);

    /// <summary>Shows a sprite at its natural size; a sliced one has none, and keeps its laid-out size.</summary>
    public static void Show(this Image image, Sprite sprite)
    {
        image.Sprite = sprite;
        if (!sprite.IsSliced)
        {
            image.SetNativeSize();
        }
    }

    /// <summary>Shows a sprite in the image's present size, or nothing at all.</summary>
    public static void ShowIfAny(this Image image, Sprite? sprite) =>
        (image.Sprite, image.Enabled) = (sprite, sprite is not null);

    /// <summary>Shows a text that somebody typed, in which nothing counts as a tag.</summary>
    public static void ShowPlain(this Label label, string? text) => (label.Tagged, label.Text) = (false, text ?? "");

    /// <summary>Activates one object of a set of alternatives; an index outside it leaves none.</summary>
    public static void ShowOnly(this SceneObject[] alternatives, int index)
    {
        for (var i = 0; i < alternatives.Length; i++)
        {
            alternatives[i].SetActive(i == index);
        }
    }

    /// <summary>Replaces whatever a holder contains with a copy of a template.</summary>
    public static SceneObject ShowOnly(this SceneObject holder, Template<SceneObject> template)
    {
        foreach (var child in holder.Children)
        {
            child.Discard();
        }

        return template.Instantiate(holder);
    }

    /// <summary>Activates the first few objects of a row, such as stars, and deactivates the rest.</summary>
    public static void ShowFirst(this SceneObject[] row, int count)
    {
        for (var i = 0; i < row.Length; i++)
        {
            row[i].SetActive(i < count);
        }
    }

    /// <summary>Destroys an object and takes it out of sight and out of searches at once.</summary>
    public static void Discard(this SceneObject old)
    {
        old.SetActive(false);
        old.Destroy();
    }

    public static void BringToFront(this SceneObject element) => element.SiblingIndex = int.MaxValue;
}
