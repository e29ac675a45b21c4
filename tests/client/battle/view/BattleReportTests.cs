/*
 * Checks how the battle's panels answer server reports about spells and cards. Each test starts a
 * battle, injects reports with Receive and reads the controls right afterwards, without running a
 * frame in between.
 */
namespace Lanekeep.Client.Tests;

public sealed class BattleReportTests : FieldTest
{
    const int Frost = 2;

    [Fact]
    public void OnlyTheMatesOwnCastTakesTheSpellFromTheirPanel()
    {
        Start(seats: 4);
        var icon = Controls.UIInGameTeamDeckInfo!._ImgSpell;
        bool MateHoldsSpell() => icon is { Enabled: true, Sprite: not null, Object.ActiveSelf: true };
        // The player on seat 0 and the mate on seat 2 get the same spell, so a cast that looked
        // only at the spell would clear the wrong icon.
        foreach (int seat in (int[])[0, 2])
            Receive(new P2C_ReportGetSpell { m_UserIdx = seat, m_SpellIdx = Frost, m_DamageRate = 1 });

        Receive(new P2C_ReportUseSpell { m_UserIdx = 0, m_SpellIdx = Frost, m_LineList = [8, 10], m_EndTime = 3 });
        Assert.Equal(SpellType.None, Controls.ActionLayoutControl!.SpellType);
        Assert.True(MateHoldsSpell());
        Assert.False(Main.instance!._goFog!.ActiveSelf);
        Assert.Equal(1, Showing("Spell_Road_TeamMap_Sleep02"));

        Receive(new P2C_ReportUseSpell { m_UserIdx = 2, m_SpellIdx = Frost });
        Assert.False(MateHoldsSpell());
    }

    [Fact]
    public void AnswersThatNothingAskedForRestoreTheCards()
    {
        Start();
        Receive(new P2C_ResultContract { m_UnitID = Swordsman });
        Receive(new P2C_ResultCreate { m_UnitID = Swordsman, m_UnitCount = 2 });
        Assert.Equal(ContractState.SuccessContract, Card(Swordsman).ContractState);
        Assert.Equal(2, Card(Swordsman).BuildCardCount);

        // This answer carries a result other than the default, and the card must still end at a
        // count of 1.
        Receive(new P2C_ResultCreate { m_UnitID = Swordsman, m_UnitCount = 1, m_Result = ushort.MaxValue });
        Assert.Equal(1, Card(Swordsman).BuildCardCount);
    }
}
