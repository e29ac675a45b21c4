namespace Lanekeep.Client;

/// <summary>The mana bar's pooled pieces, by the names that they get in the scene.</summary>
public enum ManaControlIndex
{
    ManaBar = UIResourceList.ManaBar,
    UseManaEffect = UIResourceList.UseMana,
}
