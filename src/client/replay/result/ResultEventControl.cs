/*
 * Creates the result screen's parts under the given screen object, puts them in place and leaves
 * them hidden. Panels are indexed by display position and rewards by their order. Shields lie in
 * one flat array, three in a row for each position. The slots and the help parts are not templates
 * of their own but are looked up inside the reward panel.
 */
namespace Lanekeep.Client;

/// <summary>The animated parts of the result screen, made from their templates and hidden.</summary>
sealed class ResultEventControl
{
    public const int ShieldsPerCastle = 3;
    public const int ShieldCount = 4 * ShieldsPerCastle;

    public readonly SceneObject _goResult_BG, _goResult_Text, _goResult_Flag, _goResult_Reward, _goResult_Btn;
    public readonly SceneObject[] _goResult_Id, _goResult_RewardGet, _goResult_RewardSlot, _goResult_Shield;
    public readonly SceneObject _btnReward_Help, _imgReward_HelpText;

    readonly SceneObject _screen;

    public ResultEventControl(SceneObject screen)
    {
        _screen = screen;
        _goResult_BG = Part(ResultParts.Background).Size(800, 1280);
        _goResult_Text = Part(ResultParts.Text).At(0, 65);
        _goResult_Flag = Part(ResultParts.Flags).At(6.9f, 13.7f);
        _goResult_Id = [.. ResultParts.PanelPlaces.Select(place => Part(ResultParts.Panel).At(place.X, place.Y))];
        _goResult_Reward = Part(ResultParts.Rewards);
        _goResult_RewardGet =
            [.. ResultParts.RewardPlaces.Select(place => Part(ResultParts.Item).At(place.X, place.Y))];
        // Slots are named from 1, as RewardsLayout names them. These lookups need
        // _goResult_Reward, so it has to be created first.
        _goResult_RewardSlot = [.. ResultParts.RewardPlaces.Select((_, slot) => InRewardPanel($"Slot{slot + 1}"))];
        _btnReward_Help = InRewardPanel("Btn_Help").Hidden();
        _imgReward_HelpText = InRewardPanel("Img_Help").Hidden();
        _goResult_Shield = [.. Enumerable.Range(0, ShieldCount).Select(Shield)];
        _goResult_Btn = Part(ResultParts.Buttons).At(0, -174);
    }

    SceneObject InRewardPanel(string name) => _goResult_Reward.Require<Image>(name).Object;

    SceneObject Shield(int index)
    {
        // Index 7 gives position 2 and nth 1, the middle shield of the third panel, at (-178 -
        // 1.5, -52 + 98) = (-179.5, 46).
        var (position, nth) = Math.DivRem(index, ShieldsPerCastle);
        var place = ResultParts.PanelPlaces[position] + ResultParts.ShieldOffset(nth);
        var shield = Part(ResultParts.Shield).At(place.X, place.Y);
        // Comes back with the end of the shield's clip, to tell whose shield has landed.
        shield.Require<ResultEvent>().playerid = position;
        shield.Require<Image>("Picture").Sprite = ResultParts.ShieldOf(isOwnSide: position % 2 == 0);
        return shield;
    }

    /// <summary>
    /// A missing template stops the construction here, with its name in the error.
    /// </summary>
    SceneObject Part(string template) =>
        Resources.Instantiate(template, _screen)?.Hidden()
        ?? throw new InvalidOperationException($"There is no template \"{template}\".");
}
