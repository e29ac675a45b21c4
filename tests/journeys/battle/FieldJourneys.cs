/*
 * Plays a staged training battle in one client and checks that its views keep up with the
 * simulation while units, neutral golems, spells and falling castles pass through it. The steps
 * share one running match, so their order matters: the castle falls last because that ends the
 * battle, and the second battle starts in the same client to expose anything left over. Most
 * waiting goes through Field.Watch, directly or by way of Film, which fails on a lasting mismatch
 * and keeps the living castles at full health.
 */
using Lanekeep.DataTables;

namespace Lanekeep.Journeys;

public sealed class FieldJourneys
{
    const int Left = 0, Middle = 1, Right = 2;

    /// <summary>Every unit of the game, in the groups in which they are sent into a fight.</summary>
    static readonly Dictionary<string, int[]> Squads = new()
    {
        ["melee"] = [2, 6, 9, 12, 13, 16, 0, 20],
        ["ranged"] = [100, 1, 4, 5, 7, 10, 14, 17],
        ["flying"] = [101, 8, 22, 28, 18, 29, 3, 21],
        ["giants"] = [15, 23, 24, 26, 27, 19, 11, 25],
        ["towers"] = [102, 2000, 2001],
    };

    [Fact]
    public void EveryUnitFightsAndEverySpellIsCast()
    {
        // The staged fights run one after another in a single match, so it has to last long enough
        // for all of them.
        using var journey = new Journey(settings => settings with { MatchSec = 400 });
        var game = journey.LaunchVeteran("Alice");
        game.Do(() => Field.StartTraining(isTeamBattle: false));
        game.Do(() => Field.Watch(2));
        game.Screenshot("opening");

        game.Do(FightWithEveryUnit);
        game.Do(FightInTheFog);
        game.Do(CastEverySpell);
        game.Do(BringTheEnemyCastleDown);

        game.Do(() => UIGame.instance!.callbackBtnExit());
        game.WaitForScene("Lobby");
        game.Do(FightASecondBattle);
    }

    /// <summary>
    /// First checks that the squads cover each unit of the sheet that is in the actor table and is
    /// neither castle nor neutral. A newly added unit therefore fails here until it is given a
    /// squad.
    /// </summary>
    static void FightWithEveryUnit()
    {
        var uncovered = DBHeroStat_BaseTable.instance.GetRowList().Select(unit => unit.Index)
            .Where(id => CActorTable.Instance.Find(id) is { } unit && !unit.IsNexus() && !unit.IsNeutral());
        Assert.Empty(uncovered.Except(Squads.Values.SelectMany(units => units)));

        foreach (var (name, units) in Squads)
        {
            Field.Deploy(0, Left, units);
            Field.Deploy(1, Left, units);
            Field.Deploy(0, Right, units);
            // On the left lane the squad meets its own kind, and on the right it meets the melee
            // squad.
            Field.Deploy(1, Right, Squads["melee"]);
            Film(name, 0.5f, 2.5f, 1.5f, 2.5f);
            Field.Watch(6);
            Field.Clear();
        }
    }

    static void FightInTheFog()
    {
        foreach (int golem in (int[])[1000, 1001, 1002, 1006])
        {
            Field.Clear();
            Field.Actors.AddActor(NeutralUnit.Seat, 1, golem, Middle, default);
            Field.Deploy(0, Middle, 2, 17);
            Field.Watch(5);
        }

        Field.Clear();
        // The bard stands alone on the other side's half with no unit of seat 0 on the field, so
        // its view has to be hidden until the scouts deployed below come near.
        var lurker = Field.Actors.AddActor(1, 1, BardUnit.UnitId, Middle, new VECTOR3(0, 0, 1.2f))!;
        Film("fog-hides", 4);
        Assert.True(PlayMgr.instance.findUnit(lurker.UnitIdx)!.IsHidden);

        Field.Deploy(0, Middle, 8, 2);
        Pilot.Current.WaitUntil(() => !PlayMgr.instance.findUnit(lurker.UnitIdx)!.IsHidden, "the scouts");
        Film("fog-opens", 1);
    }

    static void CastEverySpell()
    {
        foreach (var spell in DBSpellTable.instance.GetRowList())
        {
            Field.Clear();
            Field.Deploy(1, Left, Squads["melee"]);
            Field.Deploy(0, Middle, Squads["ranged"]);
            Field.Watch(1);
            // Each side aims at the lane where the other's units were just deployed, so both casts
            // have targets.
            Field.Cast(0, spell.Index, Left);
            Field.Cast(1, spell.Index, Middle);
            Film($"spell{spell.Index}", 0.5f, 2);
            Field.Watch(7);
        }
    }

    static void BringTheEnemyCastleDown()
    {
        Field.Clear();
        Field.SetCastle(0, 0.5f);
        Field.SetCastle(1, 0.2f);
        Field.Deploy(0, Left, 26, 11, 9);
        // RunFor is used instead of Watch, which would mend both castles back to full health.
        Pilot.Current.RunFor(1.5f);
        Pilot.Current.Screenshot("burning");
        Pilot.Current.WaitUntil(() => Field.Disagreements() is [], "the views to agree with the simulation");

        Field.SetCastle(1, 0);
        Pilot.Current.RunFor(0.4f);
        Pilot.Current.Screenshot("castle-falls");
        Assert.Equal(NexusUnit.DestroyedStep, PlayMgr.instance._enemyTeamHP);

        Pilot.Current.RunFor(10);
        Assert.Equal(PlayMgr.eTypeGamePhase.E_RESULT, PlayMgr.instance._eGamePhase);
        Assert.All(PlayMgr.instance._listNexuses, castle => Assert.True(castle.Object.ActiveInHierarchy));
        // After the result the castles must still be shown, and only the fire may remain out of
        // the pools.
        Assert.StartsWith("QD_castle_fire", Assert.Single(Field.Strays()), StringComparison.Ordinal);
    }

    static void FightASecondBattle()
    {
        Field.StartTraining(isTeamBattle: true);
        var battle = PlayMgr.instance;
        // Exactly four castles and scores of zero show that nothing of the first battle was
        // carried over.
        Assert.Equal(4, battle._listNexuses.Count);
        Assert.Equal((0, 0), (battle._myTeamHP, battle._enemyTeamHP));
        Assert.Empty(Field.Disagreements());

        Film("team", 3, 27);
        // Watch passes over dead castles, so the ruin is not mended while it is filmed.
        Field.SetCastle(1, 0);
        Film("team-ruin", 12);
    }

    /// <summary>Takes a picture after each of the waits.</summary>
    static void Film(string name, params float[] waits)
    {
        foreach (var (shot, seconds) in waits.Index())
        {
            // The waits add up: 0.5, 2.5, 1.5, 2.5 gives pictures at 0.5, 3, 4.5 and 7 seconds.
            Field.Watch(seconds);
            Pilot.Current.Screenshot($"{name}-{shot}");
        }
    }
}
