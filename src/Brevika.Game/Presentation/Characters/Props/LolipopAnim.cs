namespace Brevika.Game.Presentation;

/// <summary>A pair of lollipops that close on a piece and lift it off the board.</summary>
public sealed class LolipopAnim : Component
{
    const float LiftDepth = -45;
    const float LiftScale = 4;

    static LolipopAnim? _instance;

    public static LolipopAnim? Instance => Stage.Instance(ref _instance);

    /// <summary>Set while the booster only asks a panel whether it could be smashed.</summary>
    public static bool LolyPopInActive { get; set; }

    public Vector3 OutPosition { get; private set; }

    public required SceneObject Handle1 { get; init; }

    public required SceneObject Handle2 { get; init; }

    public Vector3 HandleRot1 { get; private set; }

    public Vector3 HandleRot2 { get; private set; }

    /// <summary>The pieces that it can pick up, by slot number.</summary>
    public IReadOnlyList<Picture> ElementSprites { get; init; } = [];

    public required Sprite Element { get; init; }

    /// <summary>The booster bar's cue that the lollipop is armed. The tool stays out of sight until it is played.</summary>
    public void ShowInBoard()
    {
    }

    /// <summary>The booster bar's cue that the lollipop is put away.</summary>
    public void ShowOutBoard()
    {
    }

    public void PlayAnim(float x, float y, float z, int slotno, bool isPanal)
    {
        Owner.Position = new(x, y, z);
        StartSteps(Swing(slotno, isPanal));
    }

    protected override void OnStart() =>
        (OutPosition, HandleRot1, HandleRot2) = (Owner.Position, Handle1.LocalRotation, Handle2.LocalRotation);

    Steps Swing(int slotno, bool isPanal)
    {
        Owner.LocalScale = Vector3.One;
        Handle1.RotateTo(10, 0.7f, Ease.OutBack);
        Handle2.RotateTo(20, 0.7f, Ease.OutBack);
        yield return Delay.Seconds(1);

        AudioClipManager.Instance.Play(InGameSounds.Lollypop);
        if (isPanal || slotno >= ElementSprites.Count)
        {
            ResetRotation();
            yield break;
        }

        Element.Owner.Active = true;
        Element.Picture = ElementSprites[slotno];
        Owner.MoveTo(Axes.Z(LiftDepth), 0.8f, Ease.Linear);
        Owner.ScaleTo(new Vector3(LiftScale), 1, Ease.OutBack).After(0.1f);
        Owner.FadeTo(0, 0.5f).After(0.4f);
        CallAfter(1.3f, ResetRotation);
    }

    void ResetRotation()
    {
        // The fade below passes over an inactive piece, which would stay invisible for the next swing.
        (Element.Alpha, Element.Owner.Active) = (1, false);
        Owner.Position = OutPosition;
        (Handle1.LocalRotation, Handle2.LocalRotation) = (HandleRot1, HandleRot2);
        Owner.FadeTo(1, 0.1f);
    }
}
