namespace Brevika.Game.Shell;

/// <summary>
/// The opening and closing that all popups share. It stands on the popup's root, beside the sprite that dims the screen.
/// Give other values through <see cref="Style"/>, and override a step where a popup goes its own way.
/// </summary>
public abstract partial class Popup : Component
{
    /// <summary>Large enough to cover the screen from wherever a popup parks.</summary>
    public static readonly Vector2 CoverSize = new(4000);

    Collider? shield;
    Tween? tintFade;

    /// <summary>What follows a popup's close.</summary>
    public delegate void NextPopup();

    /// <summary>Where it waits, off screen.</summary>
    public Vector3 defaultPos { get; protected set; }

    /// <summary>Dims and blocks everything behind the popup.</summary>
    public Sprite localTint { get; protected set; } = null!;

    /// <summary>From the start of its slide-in to the start of its slide-out.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Whether the back key would close it next.</summary>
    public bool IsCurrent => BackButton.CurrentPopup == Owner;

    public bool IsRegistered => BackButton.CurrentlyOpenedPopups.Contains(Owner);

    protected virtual PopupStyle Style => new();

    public virtual void Open()
    {
        Show();
        Register();
    }

    /// <summary>The close button and the back key. It does nothing unless the popup is on top.</summary>
    public virtual void Close()
    {
        if (IsCurrent)
        {
            Hide();
            Unregister();
            OnClosed();
        }
    }

    public virtual void ActiveTint()
    {
        ChangeAlpha(0);
        localTint.Enabled = true;
        tintFade = Owner.TweenValue(0, Style.TintAlpha, ChangeAlpha, Style.TintSeconds);
    }

    public void ChangeAlpha(float alpha) => localTint.Tint = Colour.Black.WithAlpha(alpha);

    /// <summary>Ends a close: parks the popup and switches it off.</summary>
    public virtual void Deactive()
    {
        Owner.StopTweens();
        Owner.LocalPosition = defaultPos;
        Owner.Scaled(1).Active = false;
    }

    /// <summary>The stored instance while it exists, otherwise the scene's. Unlike other look-ups it sees hidden popups.</summary>
    protected static T? InstanceOf<T>(ref T? stored) where T : Component => stored = stored.OrNull()
        ?? Stage.Roots.Select(root => root.FindBelow<T>(includeInactive: true)).FirstOrDefault(found => found != null);

    /// <summary>Runs the subscribers of a one-shot event and forgets them.</summary>
    public static void RaiseOnce<T>(ref T? subscribers) where T : Delegate
    {
        var due = subscribers;
        subscribers = null;
        due?.DynamicInvoke();
    }

    protected override void OnWake()
    {
        defaultPos = Owner.LocalPosition;
        localTint = Owner.Get<Sprite>();
        localTint.Enabled = false;
        buttonDefaultScales = [.. Buttons.Select(button => button.LocalScale)];
        Owner.Active = false;
    }

    protected override void OnDisabled()
    {
        IsShown = false;
        StopButtons();
    }

    /// <summary>Brings it into view without touching the back-key stack. It does nothing while the popup already shows.</summary>
    protected void Show()
    {
        if (IsShown)
        {
            return;
        }

        CancelCall(Deactive);
        LowerShield();
        Owner.Active = true;
        IsShown = true;
        Owner.StopTweens();
        ComeToFront();
        SlideIn();
        PlayOpenSound();
        ChangeAlpha(0);
        localTint.Enabled = true;
        CallAfter(Style.TintAfter, ActiveTint);
        StartButtons();
        HoldMap(true);
    }

    /// <summary>Takes it out of view and leaves it on the back-key stack, as for a detour to the store.</summary>
    protected void Hide()
    {
        if (!IsShown)
        {
            return;
        }

        IsShown = false;
        CancelCall(ActiveTint);
        tintFade?.Stop();
        localTint.Enabled = false;
        Owner.StopTweens();
        StopButtons();
        RaiseShield();
        SlideOut();
        PlayCloseSound();
        HoldMap(false);
        CallAfter(Style.DeactiveAfter, Deactive);
    }

    /// <summary>Puts it on top of the back-key stack, with <see cref="Close"/> as its close operation. Never twice.</summary>
    protected void Register() => BackButton.Register(Owner, Close);

    /// <summary>Takes it off the back-key stack, wherever it stands there.</summary>
    protected void Unregister() => BackButton.Unregister(Owner, Close);

    protected virtual void SlideIn() => Owner.MoveLocalTo(Style.Rest, Style.InSeconds, Style.InEase);

    protected virtual void SlideOut() => Owner.MoveLocalTo(defaultPos.XY(), Style.OutSeconds, Style.OutEase);

    protected virtual void PlayOpenSound()
    {
        if (Style.Sounds)
        {
            InterfaceSounds.Open();
        }
    }

    protected virtual void PlayCloseSound()
    {
        if (Style.Sounds)
        {
            InterfaceSounds.Close();
        }
    }

    /// <summary>After a close has left the back-key stack: the place to raise a one-shot event or to unpause.</summary>
    protected virtual void OnClosed()
    {
    }

    void HoldMap(bool held)
    {
        if (Style.HoldsMap && LevelsController.Instance is { } map)
        {
            map.IsPopupOpened = held;
        }
    }

    /// <summary>Passes the other popups only, so that a curtain among the siblings stays in front.</summary>
    void ComeToFront()
    {
        if (Owner.Parent is { } parent)
        {
            Owner.SiblingIndex = parent.Children.Last(sibling => sibling.Find<Popup>() != null).SiblingIndex;
        }
    }

    /// <summary>Keeps a second click from reaching a button that is on its way out.</summary>
    void RaiseShield()
    {
        shield ??= Owner.AddChild("Shield").Add(new Collider { Size = CoverSize });
        shield.Owner.SiblingIndex = int.MaxValue;
        shield.Owner.Active = true;
        CallAfter(Style.OutSeconds, LowerShield);
    }

    void LowerShield()
    {
        CancelCall(LowerShield);
        shield?.Owner.Active = false;
    }
}
