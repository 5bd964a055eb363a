namespace Brevika.Game.Presentation;

/// <summary>Plays the entry or the exit of every mover on and under a panel.</summary>
public sealed class ChefButtonUIAnims : Component
{
    public MoveUIBase[] _buttons { get; private set; } = [];

    /// <summary>Switches the picture of <see cref="_blackTexture"/> with the panel.</summary>
    public bool blackScreen { get; init; }

    public bool mb_IsOnStart { get; init; }
    public SceneObject? _blackTexture { get; init; }

    public void CallAllAnims() => Play(backdrop: true, static mover => mover.CallStart());

    public void ReverseAll() => Play(backdrop: false, static mover => mover.Reverse());

    protected override void OnWake()
    {
        _buttons = [.. Owner.AllBelow<MoveUIBase>()];
        if (mb_IsOnStart)
        {
            // The movers may wake after the panel, and must know their places first.
            CallAfter(0, CallAllAnims);
        }
    }

    void Play(bool backdrop, Action<MoveUIBase> motion)
    {
        if (blackScreen)
        {
            _blackTexture?.Get<Sprite>().Enabled = backdrop;
        }

        foreach (var mover in _buttons.Where(mover => mover != null))
        {
            motion(mover);
        }
    }
}
