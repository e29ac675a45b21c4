namespace Lanekeep.Client;

/// <summary>The info bar's pooled pieces, by the names that they get in the scene.</summary>
public enum BuildInfoIndex
{
    TimeInfo = UIResourceList.TimeInfo,
    SpellInfo = UIResourceList.SpellInfo,
}
