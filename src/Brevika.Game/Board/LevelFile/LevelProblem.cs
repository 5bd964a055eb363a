namespace Brevika.Game.Boards;

/// <summary>One thing that is wrong with a level file.</summary>
/// <param name="Element">The element concerned, such as "lv12".</param>
public sealed record LevelProblem(string Element, string Attribute, string Reason)
{
    public override string ToString() => Attribute == "" ? $"{Element}: {Reason}" : $"{Element}, {Attribute}: {Reason}";
}
