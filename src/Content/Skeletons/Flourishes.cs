namespace Orvel.Content;

/// <summary>The light, dust and confetti that several figures share: each is a set of bones and its keys.</summary>
internal static class Flourishes
{
    private const int ConfettiPieces = 28;
    private const double GoldenAngle = 2.39996;

    private static readonly Color[] ConfettiColors =
        [Color.Hex(0xF8C232), Color.Hex(0xE2503A), Color.Hex(0x45A8EC), Color.Hex(0x62BB45), Color.White];

    extension(SceneObject parent)
    {
        /// <summary>A bone that shows only in the clips that say so.</summary>
        public SceneObject HiddenBone(string name, float x = 0, float y = 0)
        {
            var bone = parent.Bone(name, x, y);
            bone.SetActive(false);
            return bone;
        }

        public void Sunburst(float y, float scale) =>
            parent.HiddenBone("Sunburst", 0, y).Slot("Ui/glow-gold", scale: scale * 1.5f)
                .Bone("Rays").Slot("Ui/rays", scale: scale);

        public void ShockRing(float y = 0) => parent.HiddenBone("ShockRing", 0, y).Slot("Effects/shock-ring", scale: 4);

        public void Dust(float spread, float scale)
        {
            parent.HiddenBone("DustLeft", -spread, 8).Slot("Effects/puff", scale: scale);
            parent.HiddenBone("DustRight", spread, 8).Slot("Effects/puff", scale: scale);
        }

        public void Confetti(float y = 0)
        {
            for (var i = 0; i < ConfettiPieces; i++)
            {
                parent.HiddenBone($"Confetti{i}", 0, y)
                    .Slot("Effects/confetti", scale: 1.2f, tint: ConfettiColors[i % ConfettiColors.Length]);
            }
        }
    }

    extension(Clip clip)
    {
        /// <summary>The rays turn by one of their own spacings every two seconds, so such a stretch loops.</summary>
        public Clip Shining(double from) => clip
            .On("Sunburst").Shown(from).Scale((from, 0.2), (from + 0.35, 1, Ease.OutCubic))
            .On("Rays").Angle((0, 0), (clip.Seconds, -15 * clip.Seconds, Ease.Linear));

        public Clip ShockAt(double time) => clip
            .On("ShockRing").Shown(time, time + 0.45).Scale((time, 0.15), (time + 0.45, 1.2, Ease.OutCubic))
            .Alpha((time, 1), (time + 0.45, 0));

        public Clip DustAt(double time, double reach)
        {
            var end = time + 0.5;
            foreach (var (name, side) in new[] { ("DustLeft", -1), ("DustRight", 1) })
            {
                clip.On(name).Shown(time, end).X((time, 0), (end, side * reach, Ease.OutCubic))
                    .Scale((time, 0.4), (end, 1.2, Ease.OutCubic)).Alpha((time + 0.15, 1), (end, 0));
            }

            return clip;
        }

        public Clip ConfettiAt(double time, double reach, double seconds = 1.2)
        {
            var end = time + seconds;
            for (var i = 0; i < ConfettiPieces; i++)
            {
                // A sunflower's spiral scatters evenly, and the same way every time.
                var distance = reach * Math.Sqrt((i + 4.0) / (ConfettiPieces + 4));
                var (sin, cos) = Math.SinCos(i * GoldenAngle);
                var peak = distance * (sin * 0.6 + 0.25);
                clip.On($"Confetti{i}").Shown(time, end)
                    .X((time, 0), (end, distance * cos, Ease.OutQuart))
                    .Y((time, 0), (time + seconds * 0.35, peak, Ease.OutCubic), (end, peak - 110, Ease.InQuad))
                    .Angle((time, i * 40), (end, i * 40 + 540 * cos, Ease.Linear))
                    .Alpha((end - 0.3, 1), (end, 0));
            }

            return clip;
        }

        /// <summary>Grows the chosen part from nothing, a little too far, and lets it settle.</summary>
        public Clip PopAt(double time, double seconds = 0.35) =>
            clip.Shown(time).Scale((time, 0), (time + seconds, 1, Ease.OutBack));
    }
}
