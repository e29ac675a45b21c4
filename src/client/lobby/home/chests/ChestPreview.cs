/*
 * Builds and fills the panel that previews one chest: its bobbing picture, the ranges of gold and
 * cards, and a row for each of three grades with its guaranteed count. Layout creates the
 * component, builds the tree around it and binds the controls to its fields, so it has to run
 * before Show. Show then fills those controls from a table row for one tier. It sets each picture,
 * text and visibility anew, so the same panel can go on to show another chest.
 */
namespace Lanekeep.Client;

/// <summary>A chest on show, with the gold and cards that it may hold and the rare cards that it must.</summary>
sealed class ChestPreview : Component
{
    public const float Height = 430;

    /// <summary>
    /// The position of an entry is also the index of its row in both arrays below and in the counts
    /// that Show reads. Grade picks the icon, so row 0 loads CardIcon_2.
    /// </summary>
    static readonly (int Grade, string NameKey)[] SureGrades =
        [(2, "RARITY_MAGIC"), (3, "RARITY_RARE"), (4, "RARITY_UNIQUE")];

    readonly Label[] _txtAtLeastCardCnt = new Label[SureGrades.Length];
    readonly SceneObject[] _sureRows = new SceneObject[SureGrades.Length];
    Image _imgBox = null!;
    Label _txtGold = null!, _txtCardCnt = null!;
    SceneObject _goSureCaption = null!, _goNothingSure = null!;

    public static SceneObject Layout(out ChestPreview preview)
    {
        preview = new ChestPreview();
        return Kit.Box("Preview", 572, Height,
                Kit.Image("Showcase", Plates.OwnRow, 572, 270).Pin(Align.Top).With(
                    Kit.Box("Glow", 280, 262, Effect.Create("Rays").Scaled(0.42f)).At(-140, 0),
                    Kit.Image("Chest", "", 250, 250).At(-140, -4).Bobbing(8, 2).Bind(out preview._imgBox),
                    Amount("Gold", Icons.Gold, TextKey.Word("GOLD"), out preview._txtGold).At(140, 58),
                    Amount("Cards", Icons.Cards, "CHEST_CARDS", out preview._txtCardCnt).At(140, -58)),
                Kit.Inset("Sure", 572, 146,
                        Kit.Text("CHEST_AT_LEAST", TextStyle.Caption, 520, 30).At(0, 48)
                            .Bind(out preview._goSureCaption),
                        Kit.Text("CHEST_NOTHING_SURE", TextStyle.Paragraph.In(Theme.SoftText), 500, 110)
                            .Bind(out preview._goNothingSure),
                        Kit.Row("Rows", 8, Enumerable.Range(0, SureGrades.Length).Select(preview.SureRow)).At(0, -18))
                    .Pin(Align.Bottom))
            .With(preview);
    }

    public void Show(DBGachaInfoTable.Row chest, int tier)
    {
        _imgBox.Sprite = Resources.LoadSprite(UIBox.getGachaResName(chest.Index));
        _txtGold.Text = RangeText(chest.getMoneyMin(tier), chest.getMoneyMax(tier));
        _txtCardCnt.Text = RangeText(chest.getUnitCntMin(tier), chest.getUnitCntMax(tier));

        // Listed in the order of SureGrades, because the index in the loop picks the row; two
        // entries swapped would put a count beside the wrong rarity.
        int[] counts =
        [
            chest.getUnitCntMagicAtLeast(tier), chest.getUnitCntEpicAtLeast(tier), chest.getUnitCntLegendAtLeast(tier),
        ];
        foreach (var (row, count) in counts.Index())
        {
            _sureRows[row].SetActive(count > 0);
            _txtAtLeastCardCnt[row].Text = $"{count}";
        }

        // Counts of 0, 2 and 0 show the caption and the middle row; three zeros leave only the
        // text that nothing is sure.
        _goSureCaption.SetActive(counts.Any(count => count > 0));
        _goNothingSure.SetActive(!_goSureCaption.ActiveSelf);
    }

    /// <summary>
    /// Equal bounds give a single number: 5 and 5 read "5", while 5 and 8 read "5 - 8".
    /// </summary>
    static string RangeText(int least, int most) => least == most ? $"{least}" : $"{least} - {most}";

    static SceneObject Amount(string name, string icon, TextKey caption, out Label amount) =>
        Kit.Inset(name, 256, 100,
            Kit.Image("Icon", icon, 64, 64).Pin(Align.Left, 12),
            Kit.Text(caption, TextStyle.Caption.Left, 160, 28).At(38, 22),
            Kit.Label("Amount", TextStyle.Heading.Sized(30).Left, 160, 40).At(38, -14).Bind(out amount));

    /// <summary>
    /// Stores the row and its label under the same index, which lets Show hide a grade without
    /// searching the tree.
    /// </summary>
    SceneObject SureRow(int row) =>
        Kit.Box($"Sure{row}", 176, 84,
                Kit.Image("Icon", $"UI/BoxList/CardIcon_{SureGrades[row].Grade}", 72, 80).Pin(Align.Left),
                Kit.Label("Count", TextStyle.Heading.Left, 96, 40).At(38, 16).Bind(out _txtAtLeastCardCnt[row]),
                Kit.Text(TextKey.Word(SureGrades[row].NameKey), TextStyle.Caption.Left, 96, 28).At(38, -18))
            .Bind(out _sureRows[row]);
}
