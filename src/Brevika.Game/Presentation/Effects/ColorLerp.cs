namespace Brevika.Game.Presentation;

/// <summary>Takes its sprite through a list of colours without end.</summary>
public sealed class ColorLerp : Component
{
    Sprite spriteRenderer = null!;

    public required Colour[] TargetColors { get; init; }

    /// <summary>How many steps it has taken.</summary>
    public int index { get; private set; }

    Colour Current => TargetColors[index % TargetColors.Length];

    protected override void OnWake() => spriteRenderer = Owner.Get<Sprite>();

    protected override void OnEnabled()
    {
        spriteRenderer.Tint = Current;
        ChangeColor();
    }

    protected override void OnDisabled() => Owner.StopTweens(TweenKind.Colour);

    void ChangeColor()
    {
        index++;
        Owner.ColourTo(Current, 0.5f, Ease.Linear).Then(ChangeColor);
    }
}
