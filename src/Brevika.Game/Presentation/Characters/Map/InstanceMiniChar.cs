namespace Brevika.Game.Presentation;

/// <summary>A spot of the map on which one of several characters stands, another at each visit.</summary>
public sealed class InstanceMiniChar : Component
{
    /// <summary>The distances from the map's camera between which a tree puller is heard.</summary>
    public const float NearestHeard = 50.5f;
    public const float FarthestHeard = 53;

    /// <summary>Its own tree puller: <see cref="CharNo"/> moves on with every later spot.</summary>
    LS_Char_Controll? puller;

    /// <summary>The turn in the list, shared by all spots, whose lists must therefore be equally long.</summary>
    public static int CharNo { get; private set; }

    /// <summary>The characters to choose from. Those that are copied must have been made from a template.</summary>
    public required IReadOnlyList<SceneObject> AllChar { get; init; }

    /// <summary>The chosen character is a tree puller, and is placed itself instead of a copy.</summary>
    public bool isTreeChar { get; init; }

    /// <summary>The scale of the copy; 0 keeps the template's.</summary>
    public float Scaleval { get; init; }

    public SoundSource? audioS { get; private set; }

    protected override void OnWake() => audioS = Owner.Find<SoundSource>();

    protected override void OnStart()
    {
        if (AllChar.Count == 0)
        {
            return;
        }

        foreach (var character in AllChar)
        {
            character.Active = false;
        }

        CharNo = (CharNo + 1) % AllChar.Count;
        var chosen = AllChar[CharNo];
        if (isTreeChar)
        {
            chosen.Active = true;
            puller = chosen.Find<LS_Char_Controll>();
            puller?.ShowTreepullAnim();
            chosen.SetParent(Owner);
            return;
        }

        var copy = chosen.Source!.Create(Owner, Owner.Position);
        copy.Active = true;
        if (Scaleval != 0)
        {
            copy.LocalScale = new(Scaleval);
        }
    }

    protected override void OnFrame()
    {
        if (audioS != null && LController.obj?.levelCam is { } camera)
        {
            audioS.Enabled = Vector3.Distance(camera.Position, Owner.Position) is >= NearestHeard and <= FarthestHeard
                && puller?.isIdlePulling() == true;
        }
    }
}
