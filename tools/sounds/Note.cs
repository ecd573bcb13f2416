namespace WyrmArena.Tools.Sounds;

/// <summary>Part of an instrument's tone: a multiple of the pitch, its strength and how much faster it dies.</summary>
public readonly record struct Overtone(double Ratio, double Level, double Damping = 1);

/// <summary>A struck note.</summary>
/// <param name="Start">Seconds from the start of the sound.</param>
/// <param name="Degree">Steps of the major pentatonic scale above middle C.</param>
/// <param name="Seconds">How long it rings until it is a hundredth as loud.</param>
/// <param name="Bend">Octaves off its pitch that it starts at, before sliding home.</param>
public sealed record Note(Overtone[] Instrument, double Start, int Degree, double Seconds, double Level = 1, double Bend = 0)
{
    private const double MiddleC = 261.63;
    private const double AttackSeconds = 0.004;
    private const double BendSeconds = 0.025;

    private static readonly int[] Semitones = [0, 2, 4, 7, 9];

    public double End => Start + Seconds;

    private double Pitch
    {
        get
        {
            int octave = (int)Math.Floor((double)Degree / Semitones.Length);
            return MiddleC * Math.Pow(2, octave + Semitones[Degree - octave * Semitones.Length] / 12.0);
        }
    }

    /// <summary>The note's wave at a time since the start of the sound.</summary>
    public double At(double time)
    {
        double age = time - Start;
        if (age < 0)
            return 0;
        double slide = (Math.Pow(2, Bend) - 1) * BendSeconds * (1 - Math.Exp(-age / BendSeconds));
        double cycles = Pitch * (age + slide);
        return Level * Math.Min(1, age / AttackSeconds) * Instrument.Sum(overtone =>
            overtone.Level * Math.Pow(0.01, overtone.Damping * age / Seconds) * double.SinPi(2 * overtone.Ratio * cycles));
    }
}
