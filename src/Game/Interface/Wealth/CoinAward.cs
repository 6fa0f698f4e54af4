namespace Orvel.Game;

/// <summary>The show that goes with a gain: a floating amount and a stream of coins from its source.</summary>
/// <param name="parent">What the amount and the coins hang on.</param>
internal sealed class CoinAward(Template<SceneObject> floatingText, Template<SceneObject> coin, SceneObject parent)
{
    /// <param name="onLanded">Runs for each coin with its index; the last coin lands last.</param>
    public void Play(int amount, SceneObject source, int coins, Vector3 destination, Action<int> onLanded)
    {
        var start = source.Transform.Position;
        var over = source.GetInParents<FloatingIcon>()?.TargetOnScreen();
        FloatingText.Spawn(floatingText, parent, CurrencyFormatter.ToStr(amount, true), start, 40 * Ui.Scale, over);

        var spread = (source.Get<FlatBox>()?.Size ?? Vector2.Zero) * Ui.Scale;
        foreach (var index in Enumerable.Range(0, coins))
        {
            var flier = coin.Instantiate(parent).Transform;
            var seconds = 0.05f * index + 1f - 0.5f / (index + 1);
            flier.Position = start + new Vector3(Rng.Range(-1f, 1f) * spread.X, 0f, Rng.Range(-1f, 1f) * spread.Y);
            flier.TweenScale(new Vector3(2.5f, 2.5f, 1f), seconds / 2)
                .Eased(Ease.InQuad)
                .Looped(2, LoopMode.BackAndForth);
            flier.TweenPosition(destination, seconds).Eased(Ease.InBack).Then(() =>
            {
                Audio.Post("money_collect_reach_top_right_ui");
                flier.SceneObject.Destroy();
                onLanded(index);
            });
        }
    }

    /// <summary>Flies coins to the end of a bar's fill; each adds its share to the net worth as it lands.</summary>
    public void PlayIntoNetWorth(int amount, SceneObject source, Image fill, Action refreshBar)
    {
        var coins = Math.Clamp(amount / 500, 1, 10);
        var fillEnd = fill.Transform.ToWorld(new Vector3(fill.Rect.X + fill.Rect.Width * fill.FillAmount, 0f, 0f));
        Play(amount, source, coins, fillEnd, index =>
        {
            Hub.Managers.PlayerManager.AddPlayerNetWorth(amount / coins + (index == 0 ? amount % coins : 0));
            refreshBar();
        });
    }
}
