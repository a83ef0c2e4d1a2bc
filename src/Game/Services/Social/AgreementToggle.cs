using Scopebound.Game.State;

namespace Scopebound.Game.Services;

/// <summary>A check box of the login page: a tap ticks or clears it.</summary>
public sealed class AgreementToggle : Engine.Behaviour
{
    public bool isOn;
    public ScreenElement? Box, Tick;

    public override void Start() => Sync();

    public void Set(bool on)
    {
        isOn = on;
        Sync();
    }

    private void Sync() => Tick?.SetShown(isOn);

    public override void Update()
    {
        if (Box is { ReleasedWhileShown: true })
        {
            ScreenKit.Click();
            Set(!isOn);
        }
    }
}
