/*
 * Feeds presses, moves, wheel turns and keys to Engine.Input and checks what the fingers, scroll
 * lists and text fields make of them. Presses, moves and wheel turns are queued first and then
 * followed by Engine.Step, which brings them into effect. A pinch ratio compares one frame with
 * the one before, which is why TotalPinchOf multiplies the ratios of many frames.
 */
namespace Orvel.Engine.Tests;

public class InputTests : UiTest
{
    private static float Pinch => Fingers.PinchRatio(ignoreOverUi: true, requiredCount: 0, wheelSensitivity: 0.1f);

    [Fact]
    public void AClickShorterThanAFrameIsStillOneFingerDownAndUp()
    {
        var heard = new List<(string What, Finger Finger, Vector2 Where)>();
        Fingers.Down.AddListener(finger => heard.Add(("down", finger, finger.Position)));
        Fingers.Up.AddListener(finger => heard.Add(("up", finger, finger.Position)));

        // Releasing a pointer that is not down is ignored, so the first event heard is the press.
        Engine.Input.Release(7, Vector2.Zero);
        Engine.Input.Press(7, Vector2.One);
        Engine.Input.Release(7, Middle);
        Engine.Step();

        Assert.Equal([("down", heard[0].Finger, Vector2.One), ("up", heard[0].Finger, Middle)], heard);
        Assert.False(heard[0].Finger.Cancelled);
    }

    [Fact]
    public void APinchComparesTheSpreadOfTheFingersOffTheInterface()
    {
        Box(Hud, "Button");
        Engine.Input.Press(1, new Vector2(100, 100));
        Engine.Input.Press(2, new Vector2(200, 100));
        Engine.Input.Press(3, Middle);
        Engine.Step();
        Assert.Equal(1f, Pinch);

        Engine.Input.Move(2, new Vector2(300, 100));
        Engine.Step();
        // The spread goes from 100 to 200 and the ratio is old over new, 0.5. Finger 3 sits on the
        // button and is left out, so the call below finds two fingers where three are required.
        Assert.Equal(0.5f, Pinch);
        Assert.Equal(1f, Fingers.PinchRatio(ignoreOverUi: true, requiredCount: 3, wheelSensitivity: 0f));

        Engine.Step();
        Assert.Equal(1f, Pinch);
    }

    [Fact]
    public void TheWheelPinchesAboutThePointerUnlessItIsOverAList()
    {
        var list = TallList();
        // Two notches at a sensitivity of 0.1 give exp(-0.2), about 0.82, with the pointer off the
        // list.
        Assert.Equal(MathF.Exp(-0.2f), TotalPinchOf(2, new Vector2(50, 60)), tolerance: 0.001f);
        Assert.Equal(new Vector2(50, 60), Fingers.PinchCenter);
        Assert.Equal(0f, list.Content.Offset.Y);

        Assert.Equal(1f, TotalPinchOf(-1, Middle));
        Assert.InRange(list.Content.Offset.Y, 70f, 110f);
    }

    [Fact]
    public void AListFollowsTheFingerGlidesOnAndStopsAtItsEnds()
    {
        var list = TallList();

        Engine.Input.Press(0, Middle);
        Engine.Step();
        Engine.Input.Move(0, Middle + new Vector2(30, 50));
        Engine.Step();
        AssertNear(new Vector2(0, 50), list.Content.Offset);

        Engine.Input.Release(0, Middle + new Vector2(30, 50));
        Engine.Run(3);
        Assert.InRange(list.Content.Offset.Y, 100f, 799f);

        Engine.Drag(Middle, Middle + new Vector2(0, 2000));
        AssertNear(new Vector2(0, 800), list.Content.Offset);

        list.Vertical = false;
        Engine.Drag(Middle, Middle - new Vector2(0, 100));
        AssertNear(new Vector2(0, 800), list.Content.Offset);

        list.Vertical = true;
        // Content shorter than the view has nowhere to scroll, so one step brings the offset back
        // to zero.
        list.Content.Height = 50;
        Engine.Step();
        AssertNear(Vector2.Zero, list.Content.Offset);
    }

    [Fact]
    public void AFieldEditsWholeCharactersAtItsCaretUpToItsLength()
    {
        var field = TextField.Build(Hud.Element("Box", 300, 48), Ink);
        field.MaxLength = 5;
        var values = new List<string>();
        field.ValueChanged.AddListener(values.Add);

        Engine.Type("a😀\nb");
        // Left puts the caret after the emoji, which Backspace removes whole though it is two
        // chars long. Backspace at the start changes nothing and raises no event. Three characters
        // of 12345 then fit beside ab, and the tap to the right of the text moves the caret to its
        // end.
        Array.ForEach([EditKey.Left, EditKey.Backspace, EditKey.Home, EditKey.Backspace], Engine.Input.PressKey);
        Engine.Type("12345");
        Engine.Input.PressKey(EditKey.Delete);
        Engine.Tap(Middle + new Vector2(100, 0));
        Engine.Type("!");

        Assert.Equal(["a😀b", "ab", "123ab", "123b", "123b!"], values);
        Assert.False(field.Placeholder!.Enabled);
    }

    [Fact]
    public void AFieldGivesUpTheKeyboardOnEnterOnATapElsewhereAndWhenHidden()
    {
        var field = TextField.Build(Hud.Element("Box", 300, 48), Ink);
        var heard = new List<string>();
        field.EditEnded.AddListener(text => heard.Add($"ended {text}"));
        field.Submitted.AddListener(text => heard.Add($"submitted {text}"));

        Engine.Type("a");
        Engine.Input.PressKey(EditKey.Enter);
        Engine.Type("lost");
        Engine.Tap(field);
        Engine.Type("b");
        Engine.Tap(Vector2.One);
        // Hiding the field while it has the focus ends the edit once more, without submitting.
        field.Focus();
        field.SceneObject.SetActive(false);

        Assert.Equal(["ended a", "submitted a", "ended ab", "ended ab"], heard);
        Assert.False(Engine.Input.WantsText);
    }

    /// <summary>
    /// The list is centred on the screen, so Middle lies over it. With 1000 of content in a view of
    /// 200, the offset runs from 0 to 800.
    /// </summary>
    private ScrollView TallList()
    {
        var list = ScrollView.Build(Hud, "List", Axis.Vertical, 200, 200);
        list.Content.Height = 1000;
        return list;
    }

    private float TotalPinchOf(float notches, Vector2 pointer)
    {
        Engine.Input.TurnWheel(notches, pointer);
        var total = 1f;
        for (var frame = 0; frame < 45; frame++)
        {
            Engine.Step();
            total *= Pinch;
        }

        return total;
    }
}
