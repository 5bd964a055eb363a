namespace Brevika.Game.Pieces;

/// <summary>Whether a flight is straight or curved.</summary>
public enum MovePath
{
    Linear,
    Perabolic,
}
