namespace Brevika.Game.Boards;

/// <summary>The engine's line test with lists of its own, for looking at moves without disturbing the hint.</summary>
public sealed class CustomHelpManager : Component
{
    public List<Board> suggestedBoards = [];
    public List<List<SceneObject>> patternForSuggest = [];

    /// <inheritdoc cref="GameManager.checkThisPosition(int, int, int, Check, bool)"/>
    public bool checkThisPosition(int xPos, int yPos, int mType, Check dir) =>
        new MoveSearch(ZIDUtils.gm, suggestedBoards, patternForSuggest).CompletesLine(xPos, yPos, mType, dir, out _);
}
