namespace Brevika.Game.Presentation;

/// <summary>The way one element of a screen comes in and goes out, chosen by flags. Its coordinates are world coordinates.</summary>
public sealed class MoveUIBase : Component
{
    const float ScaleStep = 0.5f;
    const float FadeLead = 0.1f;

    Vector2 home;

    public bool xDir { get; init; }
    public bool yDir { get; init; }

    /// <summary>The x slide comes from the left instead of the right.</summary>
    public bool left { get; init; }

    /// <summary>The y slide comes from above instead of below.</summary>
    public bool up { get; init; }

    /// <summary>The entry shrinks it.</summary>
    public bool scale { get; init; }

    /// <summary>The entry grows it from the scale <see cref="_val"/>.</summary>
    public bool popup { get; init; }

    /// <summary>Plays the entry on waking.</summary>
    public bool directPlay { get; init; }

    public float time { get; set; }
    public float delay { get; init; }
    public float revdelay { get; init; }
    public float alphaVal { get; set; }

    /// <summary>The scale that the pop starts from or, on a sliding element, the coordinate that it slides to.</summary>
    public float _val { get; set; }

    public Ease effectType { get; init; }
    public Repeat loopType { get; init; }

    /// <summary>How far from its place a sliding element waits.</summary>
    public int addValue { get; set; }

    public Vector3 _pos { get; init; }

    /// <summary>Fades instead of sliding.</summary>
    public bool alphaFade { get; init; }

    public bool moveToPos { get; init; }
    public bool IsText { get; init; }
    public Colour _textColor { get; set; } = Colour.White;

    public void CallStart()
    {
        if (popup)
        {
            Owner.ScaleFrom(_val, time, effectType).After(delay).Repeating(loopType);
        }

        if (scale)
        {
            Owner.ScaleBy(-ScaleStep, time, effectType).After(delay).Repeating(loopType);
        }

        if (alphaFade)
        {
            Fade(alphaVal, time - FadeLead, delay).Then(IsText ? OnTextFadeComplete : OnSpriteFadeComplete);
        }

        if (moveToPos)
        {
            Owner.MoveTo(_pos, time, effectType).After(delay).Repeating(loopType);
        }

        if (!alphaFade)
        {
            Call();
        }
    }

    /// <summary>Plays the slide and the fade back out.</summary>
    public void Reverse()
    {
        Slide(home + Outwards(), revdelay);
        if (alphaFade)
        {
            Fade(IsText ? 0 : _textColor.A, time, revdelay).Then(IsText ? OnTextFadeReverseComplete : OnSpriteFadeReverseComplete);
        }
    }

    public void Call() => Slide(home, delay);

    public void CallWithReverse()
    {
        Call();
        CallAfter(time + 1, Reverse);
    }

    public void TextFade(float value) => Owner.Get<Label>().Alpha = value;

    public void SpriteFade(float value) => Owner.Get<Sprite>().Alpha = value;

    public void OnTextFadeComplete() => TextFade(alphaVal);

    public void OnSpriteFadeComplete() => SpriteFade(alphaVal);

    public void OnTextFadeReverseComplete() => TextFade(0);

    public void OnSpriteFadeReverseComplete() => SpriteFade(0);

    protected override void OnWake()
    {
        _val = _val == 0 ? Owner.LocalScale.X - ScaleStep : _val;
        addValue = addValue == 0 ? 1 : addValue;
        alphaVal = alphaVal == 0 && alphaFade ? 1 : alphaVal;
        time = time == 0 ? 1 : time;
        home = Owner.Position.XY();
        if (xDir || yDir)
        {
            _val = yDir ? home.Y : home.X;
            Owner.Position += (Outwards() * addValue).WithZ(0);
        }

        // Before the entry, so that a text which plays at once fades in from nothing.
        if (IsText && alphaFade)
        {
            Owner.Get<Label>().Tint = _textColor.WithAlpha(0);
        }
        else
        {
            _textColor = Owner.Find<Sprite>()?.Tint ?? _textColor;
        }

        if (directPlay)
        {
            CallStart();
        }
    }

    /// <summary>One unit towards the side that it comes from.</summary>
    Vector2 Outwards() => new(xDir ? (left ? -1 : 1) : 0, yDir ? (up ? 1 : -1) : 0);

    void Slide(Vector2 to, float after)
    {
        if (xDir || yDir)
        {
            Owner.MoveTo(new Axes(xDir ? to.X : null, yDir ? to.Y : null), time, effectType).After(after).Repeating(loopType);
        }
    }

    Tween Fade(float to, float seconds, float after)
    {
        float from = IsText ? Owner.Get<Label>().Alpha : Owner.Get<Sprite>().Alpha;
        return Owner.TweenValue(from, to, IsText ? TextFade : SpriteFade, seconds, effectType).After(after);
    }
}
