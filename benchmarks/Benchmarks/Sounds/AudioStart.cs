using System.Diagnostics;
using Orvel.Content;

namespace Orvel.Benchmarks;

/// <summary>
/// Starts the game's sound from nothing, as the speakers do, and counts what a player would miss while it is being
/// made: chunks that came too late for the device, and effects that were posted but never heard.
/// </summary>
/// <remarks>
/// The device is a clock that plays a frame every sample period and plays silence when nothing is queued. From the
/// first picture on, a player's first minute of effects is posted, a quarter second apart: a quick player, but a
/// possible one. Two seconds in, the game's own full collection after a scene's first frame runs.
/// </remarks>
internal static class AudioStart
{
    public const string Command = "audio-start";

    private static readonly TimeSpan FirstPicture = TimeSpan.FromSeconds(0.3);
    private static readonly TimeSpan Apart = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan StillHeard = TimeSpan.FromSeconds(0.25);

    /// <returns>Whether no chunk was late and no effect dropped.</returns>
    public static bool Run()
    {
        var bank = GameSounds.Bank;
        var mixer = new AudioMixer { Bank = bank };
        var clock = Stopwatch.StartNew();
        var (queued, late, started) = (0L, new List<double>(), TimeSpan.Zero);

        // The device starts playing with the first chunk queued, as one opened with nothing in it does.
        long Played() => queued == 0 ? 0 : (long)((clock.Elapsed - started).TotalSeconds * AudioMixer.SampleRate);
        int QueuedFrames()
        {
            lock (clock)
            {
                if (queued < Played())
                {
                    late.Add(clock.Elapsed.TotalSeconds);
                    queued = Played();
                }

                return (int)(queued - Played());
            }
        }

        var ready = new Dictionary<string, TimeSpan>();
        using (new AudioFeed(mixer, QueuedFrames, chunk =>
        {
            lock (clock)
            {
                started = queued == 0 ? clock.Elapsed : started;
                queued += chunk.Length / AudioMixer.Channels;
            }
        }))
        {
            var posted = Post(bank, mixer, clock, ready);
            var dropped = posted.Count(post => ready[post.Name] - post.At > StillHeard);
            var music = bank.Names.Where(bank.Loops).Select(name => $"{name} {ready[name].TotalSeconds:F1} s");
            var effects = ready.Where(each => !bank.Loops(each.Key)).Max(each => each.Value);
            Console.WriteLine($"Effects ready: all {effects.TotalSeconds:F2} s after the first pull.");
            Console.WriteLine($"Music ready: {string.Join(", ", music)}.");
            var when = string.Concat(late.Select(at => $" {at:F2} s"));
            Console.WriteLine(
                $"Effects posted {posted.Count}, dropped {dropped}; " +
                $"times the device ran dry {late.Count}{when}, of {queued / AudioFeed.ChunkFrames} chunks.");
            return dropped == 0 && late.Count == 0;
        }
    }

    private static List<(string Name, TimeSpan At)> Post(
        SoundBank bank, AudioMixer mixer, Stopwatch clock, Dictionary<string, TimeSpan> ready)
    {
        string[] effects =
        [
            "SFXGenericButton", "generic_popup_in", "generic_popup_out", "region_flag_ui_in", "select_city",
            "SFXHarvestToStorage", "product_to_storage", "SFXStorageFull", "trade_button_tap", "choose_bid_in",
            "SFXBidAccept", "SFXBidConfirm", "SFXTrainStart", "SFXMoneyClaim", "money_collect_reach_top_right_ui",
            "purchase_plot", "level_up_animation", "celebration_pop", "loot_box_landing", "loot_box_open_sequence",
            "robbery_mode_button_tap", "robbery_mode_sequence", "robbery_ambush_placement",
        ];
        var posted = new List<(string, TimeSpan)>();
        var collected = false;
        while (ready.Count < bank.Names.Count())
        {
            foreach (var name in bank.Names.Where(name => !ready.ContainsKey(name) && bank.IsReady(name)))
            {
                ready[name] = clock.Elapsed;
            }

            var due = FirstPicture + posted.Count * Apart;
            if (posted.Count < effects.Length && clock.Elapsed >= due)
            {
                mixer.Play(effects[posted.Count]);
                posted.Add((effects[posted.Count], clock.Elapsed));
            }

            if (!collected && clock.Elapsed > TimeSpan.FromSeconds(2))
            {
                collected = true;
                var paused = GC.GetTotalPauseDuration();
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                paused = GC.GetTotalPauseDuration() - paused;
                Console.WriteLine($"The scene's collection paused the process for {paused.TotalMilliseconds:F1} ms.");
            }

            Thread.Sleep(1);
        }

        return posted;
    }
}
