namespace Lanekeep.Client;

/// <summary>The battle's tuning, and its schedule as the match settings give it.</summary>
public sealed class GameReourceInfo : BattleControl
{
    const float BlinkSeconds = 1;
    const float MonsterBlinkLength = 11;

    public int MaxMana = 15;

    /// <summary>The most workers that a player may have on the field.</summary>
    public int MaxWorker = 3;

    /// <summary>The seconds that must pass between two placements of one card.</summary>
    public float ProductionCoolTime = 0.2f;

    /// <summary>The population cap of a battle without match settings.</summary>
    public int MaxPop = 20;

    /// <summary>The units that gather mana.</summary>
    public List<int> listworkerindex = [3];

    /// <summary>How the population is shown as it nears the cap, in rising order.</summary>
    public List<PopEvent> listpopevent =
    [
        new(0, Theme.Text),
        new(0.7f, Theme.Gold, new Vector3(0.3f), 0.4f),
        new(0.9f, Theme.Bad, new Vector3(0.5f), 0.5f),
    ];

    /// <summary>The mana phases. Never empty: this one stands in until there are match settings.</summary>
    public List<ResourceTimeStep> listresourcetimestep = [new() { time = 180, secpermana = 3 }];

    public List<ResourceTimeStepColor> listtotaltimestepcolor = [];
    public List<ResourceTimeStepColor> listmonstertimestepcolor = [];

    /// <summary>Rebuilds the schedule. Each phase and colour lasts until the next one begins.</summary>
    public void Follow(CDefineValue settings)
    {
        listtotaltimestepcolor =
            [.. settings.TotalTimeStep.Select((step, i) => Blinking(step, EndOf(settings.TotalTimeStep, i)))];
        listmonstertimestepcolor =
            [.. settings.MonsterTimeStep.Select(step => Blinking(step, step.Time + MonsterBlinkLength))];
        if (settings.ManaRegen.Count > 0)
        {
            listresourcetimestep =
            [
                .. settings.ManaRegen.Select((step, i) =>
                    new ResourceTimeStep { time = (int)EndOf(settings.ManaRegen, i), secpermana = step.Value }),
            ];
        }

        float EndOf(List<CTimeValue> steps, int i) => i + 1 < steps.Count ? steps[i + 1].Time : settings.MatchSec;
    }

    protected override void OnCreated()
    {
        Registry.GameResourceInfo = this;
        Registry.SetServerValue();
    }

    static ResourceTimeStepColor Blinking(CTimeValue step, float end) => new()
    {
        starttime = step.Time,
        endtime = end,
        steptime = BlinkSeconds,
        colorstate1 = Color.White,
        colorstate2 = ClientInfo.hexToColor(step.String),
    };
}
