namespace Lanekeep.Client;

/// <summary>Shows one tip, drawn from those for everyone and those for the player's level.</summary>
public sealed class UITip(Label _txtTip) : Component
{
    const int GeneralTips = 20;
    const int TipsPerLevelGroup = 19;

    /// <param name="level">The player's level.</param>
    /// <param name="number">Which of all the tips for that level, from 1.</param>
    public static string KeyOf(int level, int number)
    {
        var group = level switch
        {
            >= 1 and <= 3 => 1,
            >= 4 and <= 7 => 2,
            _ => 3,
        };
        return number <= GeneralTips ? $"TIP_ALL_{number}" : $"TIP_STEP{group}_{number - GeneralTips}";
    }

    protected override void OnCreated()
    {
        var number = 1 + SRandom.Instance.Next(GeneralTips + TipsPerLevelGroup);
        _txtTip.Text = Language.Get(KeyOf(GameMgr.instance._userData.Level, number));
    }
}
