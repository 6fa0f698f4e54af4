using Orvel.Economy;
using Orvel.Game;

namespace Orvel.Support;

/// <summary>The top lists, and the other players on them.</summary>
public static class TopListVerbs
{
    extension(PlayedGame game)
    {
        public TopList OpenTopList()
        {
            game.Tap(game.The<TopListButton>());
            game.Step();
            return game.WaitFor<TopList>();
        }

        /// <summary>Has a new player send a score to the server, and the game fetch that list again.</summary>
        public void RivalScores(string name, TopListType type, long score)
        {
            var lists = game.Hub.TopListManager;
            var list = TopListManager.GetTopListName(lists.GetTopListHandler(type)!);
            Task.Run(async () =>
            {
                using var rival = await WirePlayer.SignInAsync(game.Online.ServerUrl, $"{Guid.NewGuid():N}");
                await rival.CallAsync("TopListApi.saveScore", list, name, score);
            }).GetAwaiter().GetResult();
            lists.FetchTopList(list);
            game.Step(2);
        }
    }
}
