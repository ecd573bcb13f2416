/*
 * Defines the game's sounds as data and renders them to 16-bit mono samples. All builds its
 * effects from the instruments above it, with Run laying out quick series of notes. Render then
 * adds up the notes' waves, fades the end and scales the whole to the effect's Peak.
 */
namespace WyrmArena.Tools.Sounds;

/// <summary>A sound of the game as a few notes, and the share of full scale that its loudest moment reaches.</summary>
public sealed record SoundEffect(string Name, double Peak, params Note[] Notes)
{
    public const int SampleRate = 44_100;

    private const double FadeSeconds = 0.02;

    /// <summary>
    /// Static initialisers run from top to bottom, so the instruments must stay above All, or its
    /// notes would be given null.
    /// </summary>
    private static readonly Overtone[] Droplet = [new(1, 1), new(2, 0.12, 2)];
    private static readonly Overtone[] WoodBlock = [new(1, 1), new(2.6, 0.35, 2.5), new(4.1, 0.12, 4)];
    private static readonly Overtone[] Chime = [new(1, 1), new(2, 0.25, 1.5), new(3.01, 0.12, 2.5), new(5.4, 0.04, 5)];
    private static readonly Overtone[] Zither = [new(1, 1), new(2, 0.5, 1.4), new(3, 0.28, 2), new(4, 0.14, 3), new(5, 0.07, 4)];
    private static readonly Overtone[] Drum = [new(1, 1), new(1.6, 0.45, 1.8), new(2.3, 0.3, 3), new(3.7, 0.2, 5)];
    private static readonly Overtone[] Gong =
        [new(1, 1), new(1.007, 0.5), new(2, 0.45, 1.2), new(2.76, 0.3, 1.6), new(4.2, 0.14, 2.5)];

    /// <summary>The sounds of eating are the quietest, since many may start together.</summary>
    public static IReadOnlyList<SoundEffect> All { get; } =
    [
        new("touch", 0.35, new Note(WoodBlock, 0, 8, 0.08, Bend: 0.15)),
        new("eatfood", 0.22, new Note(Droplet, 0, 7, 0.12, Bend: -0.9)),
        new("eatcoin", 0.2, new Note(Chime, 0, 11, 0.09, 0.7), new Note(Chime, 0.05, 13, 0.2)),
        new("eatprop", 0.45, [.. Run(Droplet, 0.05, 0.18, 5, 7, 8), new Note(Chime, 0.15, 10, 0.4)]),
        new("eathead", 0.6, [new(Drum, 0, -2, 0.3, Bend: 1.1), new(Gong, 0.03, 0, 0.7, 0.4), new(Zither, 0.09, 8, 0.35, 0.3)]),
        new("getcoin", 0.45, [.. Run(Chime, 0.06, 0.25, 10, 13, 11, 14, 12, 13), new Note(Chime, 0.38, 15, 0.5)]),
        new("upcamera", 0.55,
            [.. Run(Zither, 0.055, 0.45, 0, 2, 3, 4, 5, 7, 8), new(Gong, 0.4, 5, 0.9), new(Chime, 0.4, 10, 0.8)]),
    ];

    public short[] Render()
    {
        // The fade gets its own time after the last note's End. For "touch" that is 0.08 + 0.02 =
        // 0.1 seconds, or about 4,410 samples.
        double seconds = Notes.Max(note => note.End) + FadeSeconds;
        double[] wave =
        [
            .. Enumerable.Range(0, (int)(seconds * SampleRate))
                .Select(sample => (double)sample / SampleRate)
                .Select(time => Notes.Sum(note => note.At(time)) * Math.Min(1, (seconds - time) / FadeSeconds)),
        ];
        // Scaling by the loudest sample makes note levels matter only relative to each other. A
        // Peak of 0.35 puts that sample at about 11,468 of 32,767.
        double gain = Peak * short.MaxValue / wave.Max(Math.Abs);
        return [.. wave.Select(value => (short)Math.Round(value * gain))];
    }

    /// <summary>
    /// Notes start a fixed gap apart and overlap while they ring: with a gap of 0.05, three degrees
    /// start at 0, 0.05 and 0.1 seconds.
    /// </summary>
    private static IEnumerable<Note> Run(Overtone[] instrument, double gap, double seconds, params int[] degrees) =>
        degrees.Select((degree, i) => new Note(instrument, i * gap, degree, seconds, 0.7));
}
