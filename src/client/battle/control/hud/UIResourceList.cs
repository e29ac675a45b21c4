namespace Lanekeep.Client;

/// <summary>The pieces of the battle's interface that come from a pool.</summary>
public enum UIResourceList
{
    CardUnit,
    Line,
    TreeRoot,
    Previewcard,
    CardCountInfo,
    CardInfo,
    TimeInfo,
    ElixirBar,
    ManaBar,
    BuildBtn,
    MainGameBtn,
    SpellInfo,
    EnemyInfo,
    UseMana,
    Btn_Spell,
    Btn_Emoticon,
    SpwanUnitEffect,
    AddManaEffect,
    Btn_Inventory,
    Max,
}
