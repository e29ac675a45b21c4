namespace Lanekeep.Engine;

/// <summary>A button that stays on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised on both edges, also when <see cref="IsOn"/> is set from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Group?.SwitchOffOthers(this);
            Mark?.SetActive(field);
            Changed?.Invoke(field);
        }
    }

    /// <summary>An object that is shown while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(IsOn);
        }
    }

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Add(this);
        }
    }

    public override void Click()
    {
        if (!IsOn || Group is not { AllowSwitchOff: false })
            IsOn = !IsOn;
        base.Click();
    }
}
