namespace Lanekeep.Client;

/// <summary>The pieces that the lists of players share.</summary>
static class SocialKit
{
    public const string AddFriendIcon = "UI/Social/AddFriend";
    public const string AvatarIcon = "UI/Social/Avatar";
    public const string RemoveIcon = "UI/Social/Remove";
    public const string TeamTrophyIcon = "UI/Social/TeamTrophy";

    const float RowGap = 4;

    /// <summary>A row's number, from its position.</summary>
    public static string ListNo(int index) => $"No.{index + 1}";

    /// <summary>A row whose "Ground" leaves a gap to its neighbours.</summary>
    public static SceneObject Row(float width, float height, params IEnumerable<SceneObject> children) =>
        Kit.Box("Item", width, height, Kit.ListRow("Ground", 0, 0).Stretch(0, RowGap, 0, 0)).With(children);

    /// <summary>Puts the middle of a piece at a distance from its row's left edge.</summary>
    public static SceneObject InRowAt(this SceneObject node, float x) =>
        node.Pin(Align.Left, x - node.Rect.Width / 2, -RowGap / 2);

    public static SceneObject Number(out Label number) =>
        Kit.Label("TextListNo", TextStyle.Caption, 72, 36).Bind(out number);

    public static SceneObject Nickname(float width, out Label nickname) =>
        Kit.Label("TextNickName", TextStyle.Body.Sized(28).Left, width, 44).Bind(out nickname);

    public static SceneObject Trophies(out Label count) =>
        Kit.Counter("ImgTrophyBG", Icons.Trophy, 128, out count).Set<Label>(label => label.Object.Name = "TextTrophy");

    public static SceneObject Level(out Label level) =>
        Kit.Image("ImgLevel", Icons.Exp, 52, 52)
            .With(Kit.Label("TextLevel", TextStyle.Body.Sized(21), 34, 30).Bind(out level));

    /// <summary>A faint slot where a row or a card may come.</summary>
    public static SceneObject Vacancy(float width, float height) =>
        Kit.Image("Vacancy", Plates.Rounded, width, height).Tinted(Theme.SoftText.WithAlpha(0.07f));

    /// <summary>What a list shows in place of rows: the guide over a sentence.</summary>
    public static SceneObject EmptyNote(string name, GuideMood mood, string sentence) =>
        Kit.Column(name, 8,
            Kit.Image("Picture", GuideKit.Portrait(mood), 280, 260).Bobbing(8, 2.4f),
            Kit.Text(TextKey.Sentence(sentence), TextStyle.Paragraph.In(Theme.SoftText), 540, 76));
}
