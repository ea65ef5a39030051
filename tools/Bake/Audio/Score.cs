/*
 * Reads a score file into players, phrases and timed sections, and renders it to two channels. The
 * constructor works through the lines in order, and Read sends each to a definition, to the
 * current section or to Play, so a name must be defined above the line that uses it. Play fixes
 * the start and beat length of a section and moves the running end time on. Render then mixes each
 * note into left, right and reverb send, adds the echo, and closes and levels the channels.
 */
namespace Tarvosk.Bake.Audio;

/// <summary>A piece of music: players, sections, and the order in which the sections are played.</summary>
sealed class Score : IClip
{
    const float LoopTail = 5, Legato = 0.94f;

    /// <summary>Players are human: each note is up to this many seconds late and this much softer or louder.</summary>
    const float TimingSlack = 0.006f, ForceSlack = 0.1f;

    readonly Dictionary<string, Player> players = [];
    readonly Dictionary<string, string[]> phrases = [];
    readonly Dictionary<string, Section> sections = [];
    readonly List<(Section Section, double Start, double BeatSeconds, float Gain)> order = [];
    readonly float tempo, swing, decibels, roomSeconds, ring;
    readonly bool loops;
    /// <summary>
    /// The end of what has been placed so far, and so the start of the next section; once the lines
    /// are read it is the length without the ring.
    /// </summary>
    double seconds;

    public Score(string file, IReadOnlyDictionary<string, Recipe> instruments)
    {
        var lines = SourceLine.ReadAll(file);
        // Blank and comment lines are already gone here, so they may precede the header. An empty
        // file fails the pattern too.
        if (lines is not [{ Keyword: "piece" } header, ..])
            throw new SourceLine(file, 1, []).Mistake("a score starts with a 'piece' line");

        var options = new Options(header, 1);
        tempo = options.Positive("tempo") ?? throw header.Mistake("'tempo' is missing");
        decibels = options.Number("level") ?? throw header.Mistake("'level' is missing");
        swing = options.Number("swing") ?? 0;
        roomSeconds = options.Positive("room") ?? 1.5f;
        loops = options.Flag("loop");
        ring = loops ? 0 : options.Positive("ring") ?? roomSeconds;
        options.RejectUnread();

        Section? section = null;
        foreach (var line in lines.Skip(1))
            Read(line, ref section, instruments);
        // Looks at the order and not at the sections, since a section that is defined but not
        // played makes no sound.
        if (!order.Exists(entry => entry.Section.Notes.Count > 0))
            throw header.Mistake("the piece plays nothing");

        Name = $"music/{Path.GetFileNameWithoutExtension(file)}";
        Text = string.Join('\n', lines.Select(line => line.Text).Concat(players.Values.Select(player => player.Instrument.Text)));
    }

    public string Name { get; }

    public string Text { get; }

    public int Length => Signal.Samples(seconds + ring);

    public float[][] Render()
    {
        // A loop is rendered five seconds past its Length, since Mix would otherwise drop the
        // tails that ring over the end before Mastering.Close receives them.
        var length = Length + (loops ? Signal.Samples(LoopTail) : 0);
        float[] left = new float[length], right = new float[length], send = new float[length];
        // The fixed seed makes renders repeatable. Adding or moving a note shifts the draws for
        // those after it, which changes their timing and force slightly.
        var random = new Random(1);
        foreach (var (section, start, beatSeconds, sectionGain) in order)
        {
            foreach (var (player, key, beat, beats, force) in section.Notes)
            {
                // Only the player's floor key, which plain strokes sound, varies its take; other
                // keys use take 0 and draw no number here.
                var take = key == player.Floor ? random.Next(Recipe.Takes) : 0;
                var note = player.Instrument.Note(key, (float)(beats * beatSeconds * Legato), take);
                // With swing 0.5, beat 1.25 moves to 1.375, while beats 1 and 1.5 stay.
                var offset = Signal.Samples(start + Swung(beat) * beatSeconds + TimingSlack * random.NextSingle());
                var gain = sectionGain * player.Gain * force * (1 + ForceSlack * random.Spread());
                Signal.Mix(left, offset, note, gain * player.Left);
                Signal.Mix(right, offset, note, gain * player.Right);
                Signal.Mix(send, offset, note, gain * player.Room);
            }
        }

        Reverb.Add(send, roomSeconds, [left, right]);
        // Closing comes before levelling, so loudness is measured on what is kept, and over both
        // channels together.
        float[][] channels = [Mastering.Close(left, Length, loops, ring / 2), Mastering.Close(right, Length, loops, ring / 2)];
        Mastering.Level(channels, Signal.Gain(decibels) / Loudness.Average(channels), loops);
        return channels;
    }

    /// <summary>Swing delays every second sixteenth.</summary>
    float Swung(float beat) => beat % 0.5f == 0.25f ? beat + swing / 4 : beat;

    /// <summary>
    /// The current section is passed by reference because a "section" line replaces it for the
    /// lines that follow. The cases above the null check work outside a section; a keyword matching
    /// no case is taken as a player's name.
    /// </summary>
    void Read(SourceLine line, ref Section? section, IReadOnlyDictionary<string, Recipe> instruments)
    {
        switch (line.Keyword)
        {
            case "player":
                Define(players, line, new Player(line, instruments));
                break;
            case "phrase":
                Define(phrases, line, Expand(line, 2));
                break;
            case "section":
                var options = new Options(line, 2);
                section = new Section((options.Positive("bars") ?? throw line.Mistake("'bars' is missing")) * Section.BeatsInBar);
                options.RejectUnread();
                Define(sections, line, section);
                break;
            case "play":
                Play(line);
                break;
            case var _ when section is null:
                throw line.Mistake($"'{line.Keyword}' stands outside any section");
            case "chords":
                section.SetChords(line);
                break;
            default:
                section.Add(Find(players, line.Keyword, "player", line), Expand(line, 1), line);
                break;
        }
    }

    /// <summary>With "until" the tempo bends so that the section ends at that second.</summary>
    void Play(SourceLine line)
    {
        var section = Find(sections, line.Word(1, "the section"), "section", line);
        var options = new Options(line, 2);
        // At tempo 120 a section of 16 beats lasts 8 seconds. With "until=10" from the start, each
        // beat takes 0.625 seconds instead.
        var end = options.Number("until") ?? seconds + section.Beats * 60.0 / tempo;
        // Keeps the beat length above zero and the sections in time order.
        if (end <= seconds)
            throw line.Mistake($"the piece is already at {seconds:0.###} s");

        // The section is kept by reference, so rows added to it after this line are still heard.
        order.Add((section, seconds, (end - seconds) / section.Beats, Signal.Gain(options.Number("gain") ?? 0)));
        options.RejectUnread();
        seconds = end;
    }

    string[] Expand(SourceLine line, int firstWord) =>
        [.. line.Words.Skip(firstWord).SelectMany(word => word[0] == '@' ? Find(phrases, word[1..], "phrase", line) : [word])];

    static T Find<T>(Dictionary<string, T> known, string name, string what, SourceLine line) =>
        known.TryGetValue(name, out var found) ? found : throw line.Mistake($"there is no {what} '{name}'");

    static void Define<T>(Dictionary<string, T> known, SourceLine line, T value)
    {
        if (!known.TryAdd(line.Word(1, "the name"), value))
            throw line.Mistake($"there is already a {line.Keyword} '{line.Words[1]}'");
    }
}
