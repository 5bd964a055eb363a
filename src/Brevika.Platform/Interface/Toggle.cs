namespace Brevika.Platform.Interface;

/// <summary>A switch that a tap flips.</summary>
public sealed class Toggle : Control
{
    bool isOn;

    /// <summary>Active while it is on.</summary>
    public SceneObject? OnMark { get; init; }

    /// <summary>Called at every change, whether by a tap or by code.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>Called after a tap has flipped it.</summary>
    public Action? Clicked { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            bool changes = value != isOn;
            SetSilently(value);
            if (changes)
            {
                Changed?.Invoke(value);
            }
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        OnMark?.Active = on;
    }

    protected override void OnWake()
    {
        base.OnWake();
        SetSilently(isOn);
    }

    protected internal override void OnTap()
    {
        if (Interactive)
        {
            IsOn = !IsOn;
            Clicked?.Invoke();
        }
    }
}
