namespace Brevika.Platform.Audio;

/// <summary>How to make one sound. assets/sounds/instruments.txt explains the format.</summary>
sealed record Recipe(Knobs Knobs, List<Track> Tracks)
{
    const float RoomSeconds = 0.45f;

    public bool Loops => Knobs.Has("beats");

    /// <summary>The length of the sound; a loop's last notes ring on into its start.</summary>
    public float Seconds => Loops ? Knobs.Number("beats") * Beat : RingsUntil;

    public float RingsUntil => (Knobs.Has("room") ? RoomSeconds : 0)
        + Tracks.Max(track => NotesOf(track).Max(note => note.Start + Instrument.SecondsOf(track.Knobs, note)));

    float Beat => 60 / Knobs.Number("tempo", 60);

    public IEnumerable<Note> NotesOf(Track track) => track.Notes(Beat, Knobs.Number("swing"), Knobs.Number("transpose"));
}
