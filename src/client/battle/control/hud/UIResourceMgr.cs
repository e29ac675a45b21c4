/*
 * Keeps the current scene's holders and turns enum entries into pooled objects. SetRootObjects
 * must have run in a scene before Root or Place is used there, and Init opens and warms the pools
 * that the Spwan methods take from. A piece's path comes from UIBuildInfoName, and its pool is
 * found by the name of its ResourceCategory. DeSpwan takes the piece back to that same pool, so
 * callers must pass the category that they took it from.
 */
namespace Lanekeep.Client;

/// <summary>Finds the holders of the battle's interface, and hands out its pooled pieces.</summary>
public sealed class UIResourceMgr : Singleton<UIResourceMgr>
{
    /// <summary>The folder of the display's templates.</summary>
    public const string Folder = "Prefabs/UI/CardBuildUI/";

    /// <summary>
    /// Keeps a place in UIBuildInfoName for entries without a template, because that list is
    /// indexed by the enum's value.
    /// </summary>
    const string NoTemplate = " ";

    /// <summary>The template of each <see cref="UIResourceList"/> entry.</summary>
    public IReadOnlyList<string> UIBuildInfoName { get; } =
        [.. Enum.GetValues<UIResourceList>().SkipLast(1).Select(PathOf)];

    /// <summary>The current scene's holders, by <see cref="UIRootObjects"/>.</summary>
    public SceneObject?[] UIParentObjects { get; } = new SceneObject?[(int)UIRootObjects.Max];

    /// <summary>A battle of this run has warmed its pools.</summary>
    public bool InitResource { get; private set; }

    /// <summary>
    /// Throws if the scene lacks the holder, or if SetRootObjects has not run yet.
    /// </summary>
    public SceneObject Root(UIRootObjects root) =>
        UIParentObjects[(int)root] ?? throw new InvalidOperationException($"The scene has no \"{root}\".");

    public void SetRootObjects()
    {
        // Objects are found by the enum's names, so renaming either side breaks the link. A holder
        // that is not found is stored as null, which also clears the one of an earlier scene.
        for (var root = UIRootObjects.TopInfoLayout; root < UIRootObjects.Max; root++)
            UIParentObjects[(int)root] = Scenes.Find(root.ToString(), includeHidden: true);

        // Hidden only after the search; the holders stay reachable through Root while they are
        // inactive.
        UIParentObjects[(int)UIRootObjects.BuildLayout]?.SetActive(false);
        UIParentObjects[(int)UIRootObjects.BuildBGLayout]?.SetActive(false);
    }

    /// <summary>Opens the scene's pools and warms them.</summary>
    public void Init()
    {
        // The pools must exist before they are warmed. InitResource is set last, so a first run
        // that throws on the way leaves it false.
        Pool.create();
        WarmDisplay();
        BattlePools.Warm(BattlePools.InGame, MouseControl.Folder,
            [MouseControl.DragUnitName, MouseControl.DragSpellName, .. LaneHighlight.Names]);
        WarmAlerts();
        InitResource = true;
    }

    public SceneObject SpwanUIBuildInfo(UIResourceList index) => SpwanUIBuildInfo((int)index);

    public SceneObject SpwanUIBuildInfo(int index) =>
        SpwanUIBuildInfo(ResourceCategory.UIBuildInfo, UIBuildInfoName[index]);

    public SceneObject SpwanUIBuildInfo(ResourceCategory category, string path) =>
        BattlePools.Take(category.ToString(), path);

    public SceneObject SpwanUIEvent(ResourceCategory category, string path) => SpwanUIBuildInfo(category, path);

    /// <summary>Takes a piece from its pool and puts it upright into a holder.</summary>
    public SceneObject Place(
        UIResourceList piece, UIRootObjects root, Vector2 position = default, Vector2 size = default)
    {
        // A pooled piece may still have the pose of its last use, so rotation, position, size and
        // scale are all set again under the new holder. Without arguments, position and size
        // become zero.
        var placed = SpwanUIBuildInfo(piece);
        placed.SetParent(Root(root));
        placed.LocalRotation = Quaternion.Identity;
        return placed.At(position.X, position.Y).Size(size.X, size.Y).Scaled(1);
    }

    /// <summary>Gives an instance back. One that the category's pool has not handed out is left alone.</summary>
    public void DeSpwan(ResourceCategory category, SceneObject? instance)
    {
        if (instance is null || ObjectPool.Find(category.ToString()) is not { } pool || !pool.IsSpawned(instance))
            return;

        // Moves the piece out of its holder first, so that a returned piece does not stay among
        // the holder's children.
        instance.SetParent(pool.Group);
        pool.Return(instance);
    }

    public void DeSpwanBuildInfo(SceneObject? instance) => DeSpwan(ResourceCategory.UIBuildInfo, instance);

    /// <summary>
    /// Most names are the enum's own, as ManaBar gives "Prefabs/UI/CardBuildUI/ManaBar"; the named
    /// cases are those whose template is called otherwise or that have none.
    /// </summary>
    static string PathOf(UIResourceList piece) => piece switch
    {
        UIResourceList.CardUnit or UIResourceList.Line or UIResourceList.TreeRoot => NoTemplate,
        UIResourceList.CardInfo => Folder + "InguInfo",
        UIResourceList.BuildBtn => Folder + "Btn_BuildLayout",
        UIResourceList.MainGameBtn => Folder + "BtnMainGame",
        _ => Folder + piece,
    };

    static void WarmDisplay()
    {
        // The pool's name has to equal category.ToString(), by which pieces are taken and given
        // back.
        const string Display = nameof(ResourceCategory.UIBuildInfo);
        BattlePools.Warm(Display, Folder,
            "Previewcard", "CardCountInfo", "PopInfo", "TimeInfo", "ElixirBar", "ManaBar", "Btn_BuildLayout",
            "BtnMainGame", "SpellInfo", "EnemyInfo", "UseMana", "Btn_Spell", "Btn_Emoticon", "Btn_Inventory",
            "SpwanUnitEffect", "AddManaEffect");
        Pool.createPrefabPool(Display, ObjectStatsInfo.TemplatePath);
        Pool.createPrefabPool(Display, Folder + "ManaBarReplay", 2);
        Pool.createPrefabPool(Display, Folder + "ManaBarReplayTeam", 4);
    }

    static void WarmAlerts()
    {
        const string Alerts = nameof(ResourceCategory.UIEvent);
        BattlePools.Warm(Alerts, StringDefine.PrefabsNoticePath, AlertTemplates.Names);
        Pool.createPrefabPool(Alerts, ResultParts.PooledShield, ResultEventControl.ShieldCount);
        BattlePools.Warm(Alerts, StringDefine.PrefabsNoticePath, [.. ResultParts.PooledNames]);
    }
}
