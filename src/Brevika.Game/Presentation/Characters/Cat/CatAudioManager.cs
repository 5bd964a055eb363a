namespace Brevika.Game.Presentation;

/// <summary>Takes a cat's sound cues. The cats are silent.</summary>
public sealed class CatAudioManager : Catdummy;
