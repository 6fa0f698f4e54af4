namespace Orvel.Content;

/// <summary>The few movements that the models' parts make, each lasting as long as its clip.</summary>
internal static class Motions
{
    extension(Clip clip)
    {
        /// <summary>Turns like a wheel that faces the viewer.</summary>
        public Clip Spinning(string part, int turns = 1) =>
            clip.On(part).Angle((0, 0), (clip.Seconds, -360 * turns, Ease.Linear));

        /// <summary>Turns like a roundabout.</summary>
        public Clip Circling(string part) => clip.On(part).AngleY((0, 0), (clip.Seconds, 360, Ease.Linear));

        /// <summary>Leans to and fro in the wind.</summary>
        public Clip Swaying(string part, double degrees) => clip.On(part).AngleX(Clip.Wave(clip.Seconds, degrees));

        /// <summary>Crouches, jumps, lands with a squash and rests.</summary>
        public Clip Hopping(string part, double height)
        {
            var beat = clip.Seconds / 10d;
            return clip.On(part)
                .Y((0, 0), (beat, 0), (2.5 * beat, height, Ease.OutQuad), (4 * beat, 0, Ease.InQuad))
                .ScaleY((0, 1), (beat, 0.82), (2 * beat, 1.12), (4 * beat, 1), (4.6 * beat, 0.85), (6 * beat, 1));
        }

        /// <summary>Travels so far to the right, waits, and comes back.</summary>
        public Clip Shuttling(string part, double distance) => clip.On(part)
            .X((0, 0), (clip.Seconds * 0.4, distance), (clip.Seconds * 0.5, distance), (clip.Seconds * 0.9, 0));
    }
}
