namespace Lanekeep.Client;

/// <summary>Lets the label on its object shrink to fit, except in scripts that become unreadable when small.</summary>
public sealed class LocalizeTextOption : Component
{
    protected override void OnCreated() =>
        Object.Require<Label>().ShrinksToFit = GameMgr.instance._strLanguage is not ("ZH" or "TH" or "JA");
}
