namespace Orvel.Game.Tests;

// The proof that no screen is a trap.
internal sealed partial class Monkey
{
    private const int MostTaps = 400;

    /// <summary>Gets to another scene by taps, a name and patience alone, or fails.</summary>
    public void LeaveScene()
    {
        var scene = Scene.Root;
        Note("looking for the way out");
        for (var taps = 0; Scene.Root == scene; taps++)
        {
            Assert.True(taps < MostTaps, $"There is no way out of {Scene.Name}:\n{Trail}");
            if (Input.WantsText)
            {
                game.Type("Bo");
            }

            TapTarget(random.Next(3) == 0 ? null : Lures.ToLeave);
            game.Run(0.4);
        }

        game.Step(2);
    }
}
