namespace Brevika.Game.Map;

/// <summary>The older map's controller: flags that the hub's pages and the older screens share, and a few decorations.</summary>
public sealed class LController : Component
{
    /// <summary>The older screens play challenge n under this number plus n.</summary>
    public const int ChallengeBase = 999;

    public delegate void lvlSetup();

    /// <summary>Asks the older level buttons to show their locks and stars.</summary>
    public static event lvlSetup? lvlUnlockSetupEvent;

    public static LController? obj { get => field.OrNull(); private set; }

    /// <summary>Cleared while a hub page is open; the challenge map then stands still.</summary>
    public static bool isEnabled { get; set; } = true;

    /// <summary>The last press on an older level button was a tap, not a drag.</summary>
    public static bool directClick { get; set; } = true;

    public static bool isnextClicked { get; set; }

    /// <summary>The normal map is paused.</summary>
    public static bool lcpause { get; set; }

    public static bool ChallengeMode { get; set; }

    /// <summary>The length of the older map, which has no levels now.</summary>
    public static int totallevels { get; set; }

    /// <summary>The player's icon.</summary>
    public required SceneObject MovingIcon1 { get; init; }

    public SceneObject? Header { get; init; }

    public SceneObject? Clouds { get; init; }

    public required SceneObject levelCam { get; init; }

    /// <summary>The older buttons by level, each with a child "Lev_No".</summary>
    public List<SceneObject> levels { get; } = [];

    /// <summary>For a scene that carries older level buttons; the live map has none.</summary>
    public static void RaiseLevelSetup() => lvlUnlockSetupEvent?.Invoke();

    public void HidePieces() => MovingIcon1.Active = false;

    public void ShowPieces()
    {
        Header?.Active = true;
        Clouds?.Active = false;
        MovingIcon1.Active = true;
    }

    /// <summary>Stands an icon on one level and sends it to another; hides it when either is not on the map.</summary>
    public void MoveIcon(SceneObject fc, int frm_no, int to_lno, float bufferZ)
    {
        if (PlaceOf(frm_no) is not { } from || PlaceOf(to_lno) is not { } to)
        {
            fc.Active = false;
            return;
        }

        GSConfig.CheckAchievments();
        fc.Position = from;
        fc.MoveTo(to.XY(), 2, Ease.OutSine).After(1);
    }

    /// <summary>Does nothing: the buttons of the live map set their own locks.</summary>
    public void callLvlUnlockData()
    {
    }

    protected override void OnWake()
    {
        obj = this;
        SliderControlHorizontal.mee?.HideMe();
    }

    Vector3? PlaceOf(int level) => levels.ElementAtOrDefault(Math.Max(level, 1) - 1)?.Child("Lev_No").Position;
}
