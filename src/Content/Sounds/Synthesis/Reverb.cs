namespace Orvel.Content;

/// <summary>Plays a recording into a room, one frame after another, and filters out the rumble that no one hears.</summary>
internal sealed class Reverb(float decaySeconds, float echo)
{
    private const float RumbleCut = MathF.Tau * 25 / Waves.Rate;

    private readonly Room room = new(decaySeconds);
    private Vector2 rumble;

    public Vector2 Next(Vector2 dry)
    {
        var wet = dry + room.Answer((dry.X + dry.Y) / 2) * echo;
        rumble += (wet - rumble) * RumbleCut;
        return wet - rumble;
    }
}
