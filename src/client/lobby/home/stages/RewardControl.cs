/*
 * Shows the rewards of one star in four prepared items, one each for experience, gold, gems and
 * cards. Clear hides them all, then ShowResource or ShowCards fills an item and places it at the
 * caller's x. A second reward of the same kind would overwrite the first.
 */
namespace Lanekeep.Client;

/// <summary>The rewards for one of a stage's stars: at most one item of each kind.</summary>
sealed class RewardControl
{
    public SceneObject _goExp = null!, _goGold = null!, _goCash = null!, _goUnit = null!;
    public Label _txtExp = null!, _txtGold = null!, _txtCash = null!, _txtUnitCount = null!;
    public Image _imgUnit = null!;

    public void Clear()
    {
        // Needed before new rewards are shown, because the other methods only switch items on.
        foreach (var item in new[] { _goExp, _goGold, _goCash, _goUnit })
            item.SetActive(false);
    }

    /// <returns>False when the reward is neither experience, gold nor gems.</returns>
    public bool ShowResource(RewardType reward, float x)
    {
        switch (reward.AssetType)
        {
            case nameof(CDefine.AssetType.Exp):
                Show(_goExp, _txtExp, $"Exp {reward.Value}", x);
                return true;
            case nameof(CDefine.AssetType.Money):
                Show(_goGold, _txtGold, $"{reward.Value}", x);
                return true;
            case nameof(CDefine.AssetType.Cash):
                Show(_goCash, _txtCash, $"{reward.Value}", x);
                return true;
            // Nothing has been changed here, so the caller can still pass a unit reward to
            // ShowCards.
            default:
                return false;
        }
    }

    public void ShowCards(Sprite? picture, int count, float x)
    {
        _imgUnit.Sprite = picture;
        Show(_goUnit, _txtUnitCount, $"x{count}", x);
    }

    static void Show(SceneObject item, Label amount, string text, float x)
    {
        amount.Text = text;
        // Only x is the caller's choice; the item keeps the height that it was laid out at.
        item.At(x, item.Rect.AnchoredPosition.Y).SetActive(true);
    }
}
