/*
 * Builds the robbery panel's whole tree of widgets once, hidden, and hands the parts that change
 * to a RobberyPanel. Build lays out the name page, the crew page and the result, calling the
 * smaller methods for pieces that repeat or need several steps; most of these add a piece to the
 * parent they are given and return just the part that the panel works with. Build then connects
 * the buttons to the panel's methods. BanditScenery calls it after storing the BanditMode in the
 * set.
 */
namespace Orvel.Content;

/// <summary>The robbery panel: the name and crew pages share one card, and the result fills the screen.</summary>
internal static class RobberyPanelTemplate
{
    private const float Width = 640;
    private const float Height = 500;
    private const int Stars = 5;

    public static RobberyPanel Build(RegionSet set)
    {
        var root = set.Layers.Panels.Sheet("Robbery");
        var card = root.Card("Card", Width, Height).At(0, -6);
        // The two pages lie in the card, but the result hangs on the root, so it can show without
        // the card.
        var (names, crews, result) = (card.Sheet("Name Page"), card.Sheet("Crew Page"), root.Sheet("Result Page"));
        var predictions = crews.Element("Predictions").At(0, 124);
        result.Dimmer();
        // The figure supplies places to hang things on: crews, stars and name under Bandit, train,
        // stars and name under Tycoon, and the spinner under Wheel.
        var duel = RobberyFigure.Build(result);
        duel.Skeleton.At(0, 30);
        var stake = Stake(result);
        var confirm = result.Button("Continue", ButtonColor.Green, 240, 64).At(0, -306);
        // The initialiser also creates widgets, in the order written. It reads set.Cities,
        // set.BanditMode and set.Hud at this moment, so they must be filled in before Build is
        // called.
        var panel = root.Add(new RobberyPanel
        {
            robberyPanelBack = card,
            namePanel = names,
            nameInputField = NamePage(names),
            submitButton = names.Button("Saddle up!", ButtonColor.Green, 240, 64).At(Anchor.Bottom, 0, 40),
            closeButton = card.CloseButton(),

            crewPanel = crews,
            crewNameText = crews.Header("", 460),
            predictedRouteText = crews.Label("Route", "", Fonts.Heading, Width - 80, 34).At(0, 184),
            predictions = predictions,
            routeHint = RouteHint(crews),
            predictedSuccessText = Prediction(predictions, "If you win", "green", "Icons/money-2", -148),
            predictedFailText = Prediction(predictions, "If you lose", "red", "Icons/hourglass", 148),
            robberyInnerPanels = [Slot(crews, 1, -148), Slot(crews, 2, 148)],

            resultPanel = result,
            outcomeSkeletonGraphic = duel.Skeleton,
            banditCrews = [Crew(duel.Bandit, 1, y: 46), Crew(duel.Bandit, 2, y: 46)],
            banditStars = StarRow(duel.Bandit.Element("Stars").At(0, -108), 40),
            tycoonStars = StarRow(duel.Tycoon.Element("Stars").At(0, -108), 40),
            resultBanditNameText = Name(duel.Bandit),
            resultTycoonNameText = Name(duel.Tycoon),
            resultTrainTypeImage = duel.Tycoon.Picture("Train", null, 200).At(0, 46),
            trainTypeSprites = TrainPictures(),
            resultResourceImage = stake.Picture("Goods", null, 60).At(-100, 2),
            resultResourceValueText = stake.Label("Value", "", Fonts.Gain, 124, 40).At(0, 1),
            resultSpinner = Wheel(duel.Wheel),
            coinBox = stake,
            confirmBox = confirm.SceneObject,

            cityManager = set.Cities,
            banditMode = set.BanditMode,
            hud = set.Hud,
        });
        // The handlers call the panel, so they are attached once it exists.
        panel.submitButton.OnTap(panel.SubmitName);
        panel.closeButton.OnTap(panel.Close);
        confirm.OnTap(panel.OnConfirmResult);
        // Each pass has its own i, which the handler keeps: 0 for crew 1 and 1 for crew 2,
        // following the order of robberyInnerPanels.
        foreach (var (i, slot) in panel.robberyInnerPanels.Index())
        {
            slot.ambushButton.OnTap(() => panel.StartAmbush(i));
        }

        return panel.Hidden();
    }

    private static TextField NamePage(SceneObject page)
    {
        page.Header("Name your crew", 400);
        page.Image("Crew", "People/crew-1").Sized(255, 204).At(0, 94);
        page.Label("Prompt", "Every tycoon you rob will learn this name.", Fonts.Body).At(0, -34);
        var field = page.Image("Field", "Ui/field").Sized(400, 56).At(0, -92).SceneObject;
        return TextField.Build(field, Fonts.Heading, "Crew name");
    }

    /// <summary>
    /// Stands at 0, 124 like the predictions row, so showing both would lay one over the other.
    /// </summary>
    private static SceneObject RouteHint(SceneObject page)
    {
        var card = page.Image("Route Hint", "Ui/card-brass").Sized(580, 76).At(0, 124).SceneObject;
        card.Picture("Icon", "Icons/route", 46).At(Anchor.Left, 18, 3);
        card.Label("Text", "Close this page and tap a marker over a railway.", Fonts.Body, 490, 28).At(30, 3);
        return card;
    }

    /// <summary>
    /// Gives back the empty amount label, the one part left to fill in. The title also names the
    /// card's object, and x places the card left or right of the row's middle.
    /// </summary>
    private static Label Prediction(SceneObject row, string title, string color, string icon, float x)
    {
        var card = row.Image(title, $"Ui/card-{color}").Sized(284, 76).At(x, 0).SceneObject;
        card.Picture("Icon", icon, 44).At(Anchor.Left, 14, 3);
        card.Label("Title", title, Fonts.Note, 204, 20).Aligned(Anchor.Left).At(30, 18);
        return card.Label("Amount", "", Fonts.Body, 204, 30).Aligned(Anchor.Left).At(30, -7);
    }

    private static RobberyInnerPanel Slot(SceneObject page, int crewId, float x)
    {
        var well = page.Well($"Crew {crewId}", 284, 292).At(x, -70);
        // Both states are built on top of each other, and the inner panel gets both to switch
        // between. In the unlocked one the button and the status text would also overlap if shown
        // together, at -104 and -102.
        var (locked, unlocked) = (well.Sheet("Locked"), well.Sheet("Unlocked"));
        Crew(locked, crewId, y: 58).Require<Image>().Color = new Color(0.3f, 0.27f, 0.3f);
        locked.Picture("Lock", "Icons/lock", 72).At(0, 56);
        // Read once while building, so GameManager.instance must have its PlayerManager by then,
        // and the hint keeps the number it got.
        var level = GameManager.instance.PlayerManager.BanditCrew2UnlockLevel;
        locked.Label("Hint", $"Joins you at level {level}", Fonts.Body with { Color = Palette.Oak }).At(0, -76);
        Crew(unlocked, crewId, y: 58);
        return well.Add(new RobberyInnerPanel
        {
            lockedGO = locked,
            unLockedGO = unlocked,
            stars = StarRow(unlocked.Element("Stars").At(0, -44), 34),
            ambushButton = unlocked.Button("Ambush!", ButtonColor.Red, 220).At(0, -104),
            crewStatusText = unlocked.Label("Status", "", Fonts.Body, 264, 56).At(0, -102),
        });
    }

    private static SceneObject Crew(SceneObject parent, int crewId, float y) =>
        parent.Image($"Crew {crewId}", $"People/crew-{crewId}").At(0, y).SceneObject;

    private static SceneObject[] StarRow(SceneObject row, float size)
    {
        // Both rows use the same measures, so each star covers its faint socket. Only the bright
        // stars are returned: with two of the five showing, three sockets stay visible.
        var sockets = row.Row("Icons/star-empty", Stars, size, size + 2);
        Array.ForEach(sockets, socket => socket.Color = Color.Black.WithAlpha(0.25f));
        return Array.ConvertAll(row.Row("Icons/star", Stars, size, size + 2), star => star.SceneObject);
    }

    private static Label Name(SceneObject banner) => banner.Label("Name", "", Fonts.Title, 320, 38).At(0, -60);

    private static Sprite?[] TrainPictures()
    {
        var types = TrainTypeConfig.LoadAll();
        // Indexed by TypeId, not by position in the list: ids 1, 2 and 4 give a length of 5, with
        // null at 0 and 3. Max throws if there are no types.
        var pictures = new Sprite?[types.Max(type => type.TypeId) + 1];
        foreach (var type in types)
        {
            // A type named Steam would load Trains/steam-bandit, so the picture's name has to be
            // in lower case.
            pictures[type.TypeId] = Sprite.Load($"Trains/{type.Name.ToLowerInvariant()}-bandit");
        }

        return pictures;
    }

    private static SceneObject Stake(SceneObject page)
    {
        // Build adds the goods at -100 and their value in the middle, which is why the money
        // stands at 100.
        var stake = page.Image("Stake", "Ui/pill").Sized(290, 60).At(0, -226).SceneObject;
        stake.Add(new FlatBox { Size = new Vector2(60, 20) });
        stake.Label("Caption", "At stake", Fonts.Light(18)).At(0, 40);
        stake.Picture("Money", "Icons/money-1", 44).At(100, 2);
        return stake;
    }

    private static Spinner Wheel(SceneObject place)
    {
        // The red and blue faces lie on one another and fill in opposite directions, so each can
        // show one side's share of the wheel. The amounts are left to the Spinner.
        var (left, right) = (place.Image("Attack", "Wheel/face-red"), place.Image("Defence", "Wheel/face-blue"));
        (left.Fill, right.Fill) = (ImageFill.Anticlockwise, ImageFill.Clockwise);
        place.Image("Frame", "Wheel/frame");
        var needle = place.Image("Needle", "Wheel/needle").SceneObject;
        return place.Add(new Spinner { fillImageLeft = left, fillImageRight = right, arrow = needle });
    }
}
