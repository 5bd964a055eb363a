namespace Brevika.Platform.Audio;

/// <summary>A pitch in semitones (69 is A4), when it starts and how long it is held, in seconds.</summary>
readonly record struct Note(float Pitch, float Start, float Held);
