namespace Brevika.Platform.Audio;

/// <summary>One line of a recipe: an instrument with its settings, and its notes.</summary>
sealed record Track(Knobs Knobs, string[] Score)
{
    const float MiddleC = 60;

    /// <summary>Reads the score: a note, a chord joined by "+", "x" for an unpitched hit, "-" to hold and "." to rest, one a step.</summary>
    public IEnumerable<Note> Notes(float beat, float swing, float transpose)
    {
        float step = Knobs.Number("step", 0.1f) * beat;
        int steps = Score.Length * (int)Knobs.Number("times", 1);
        for (int i = 0; i < steps; i++)
        {
            string word = Score[i % Score.Length];
            if (word is "." or "-")
            {
                continue;
            }

            int length = 1 + Score.Skip(i % Score.Length + 1).TakeWhile(next => next == "-").Count();
            float start = Knobs.Number("at") * beat + i * step + (step < beat && i % 2 == 1 ? swing * step : 0);
            foreach (string name in word.Split('+'))
            {
                yield return new Note(PitchOf(name) + transpose + Knobs.Number("transpose"), start, length * step);
            }
        }
    }

    static float PitchOf(string name) => name switch
    {
        "x" => MiddleC,
        [>= 'A' and <= 'G' and var letter, .. var sign, >= '0' and <= '8' and var octave] when sign is "" or "#" or "b" =>
            "C D EF G A B".IndexOf(letter) + (sign == "#" ? 1 : sign == "b" ? -1 : 0) + 12 * (octave - '0' + 1),
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };
}
