namespace Brevika.Game.Map;

public sealed partial class LevelsController
{
    public const int PiecesInTheme = 3;

    /// <summary>A theme's end waits off screen until it is brought to this local y.</summary>
    public const float ThemeEndHeight = 3.2f;

    const float VisibilityPeriod = 0.15f;

    /// <summary>The next level number to hand out.</summary>
    int no = 1;

    int levelsNoInArray;

    /// <summary>The piece that was under the camera at the last visibility pass.</summary>
    int oldVal = -1;

    /// <summary>The theme pieces in map order. The scene places the first.</summary>
    public required List<SceneObject> pieces { get; init; }

    /// <summary>One template serves three pieces in a row.</summary>
    public required Template[] Themes { get; init; }

    /// <summary>Where the next piece goes.</summary>
    public required float PathStartVal { get; set; }

    public required float PathDistance { get; init; }

    /// <summary>The gap between two themes, where the gift box stands.</summary>
    public float MergingPiecesWidth { get; init; } = 6;

    /// <summary>How far past the last piece's position the camera may go.</summary>
    public float CameraOccupancy { get; init; } = 8;

    public int levelsInPrefab { get; init; } = 10;

    /// <summary>How many buttons are still to be numbered.</summary>
    public int createdLevelsNo { get; set; }

    public int noOfScrollElements { get; private set; }

    /// <summary>The buttons; level n is at n - 1.</summary>
    public LoadLevel[] Levels { get; set; } = [];

    public List<SceneObject> levels { get; } = [];

    /// <summary>Numbers the buttons of a scroll block, counting down.</summary>
    public void SetUpLevelDetails(SceneObject LevelParent)
    {
        Log.Info(" This is Something ");
        foreach (var button in LevelParent.AllBelow<LoadLevel>())
        {
            button.CurrentLevelNo = createdLevelsNo;
            button.SetLockStatus();
            Levels[createdLevelsNo - 1] = button;
            button.Owner.Parent!.Name = $"Level{createdLevelsNo}";
            createdLevelsNo--;
        }
    }

    /// <summary>Keeps only the piece under the camera and its neighbours active.</summary>
    public void SetActiveInactive()
    {
        float x = LevelsCam.Owner.X;
        int under = (int)((x - x / (PiecesInTheme * PathDistance) * MergingPiecesWidth) / PathDistance);
        if (under == oldVal)
        {
            return;
        }

        oldVal = under;
        int first = Math.Max(under - 1, 0);
        for (int i = 0; i < pieces.Count; i++)
        {
            pieces[i].Active = i >= first && i <= first + 2;
        }
    }

    void BuildMap()
    {
        Levels = new LoadLevel[createdLevelsNo];
        AddPieces();
        MaxVal = PathStartVal - PathDistance + CameraOccupancy;
        foreach (var button in pieces.SelectMany(piece => piece.AllBelow<LoadLevel>()))
        {
            Number(button);
        }

        CallEvery(0, VisibilityPeriod, SetActiveInactive);
        SetPlayerCurrentLevel(StandingLevel(), false);
    }

    void AddPieces()
    {
        int buttons = pieces[0].AllBelow<LoadLevel>().Count;
        int giftBoxes = 0;
        while (buttons < TotalLevels)
        {
            var piece = Themes[pieces.Count / PiecesInTheme % Themes.Length].Create(position: new(PathStartVal, 0, 0));
            piece.Name = $"{pieces.Count}";
            pieces.Add(piece);
            PathStartVal += PathDistance;
            if (pieces.Count % PiecesInTheme == 0 && piece.FindChild("RightCave") is { } themeEnd)
            {
                themeEnd.LocalY = ThemeEndHeight;
                PathStartVal += MergingPiecesWidth;
                var gift = themeEnd.FindBelow<CoinsForStars>();
                gift?.Index = ++giftBoxes;
                gift?.SetupGiftBox();
            }

            if (pieces.Count % PiecesInTheme != 1)
            {
                piece.FindChild("LeftCave")?.Active = false;
            }

            buttons += piece.AllBelow<LoadLevel>().Count;
        }
    }

    void Number(LoadLevel button)
    {
        button.Owner.Name = $"Level{no}";
        button.CurrentLevelNo = no++;
        button.SetLockStatus();
        Levels[levelsNoInArray++] = button;
        levels.Add(button.Owner);
        createdLevelsNo--;
    }
}
