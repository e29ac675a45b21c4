namespace Lanekeep.Client.Tests;

/// <summary>The part of the content check that needs the client: every template that the data names is built.</summary>
public sealed class TemplateCheck : ClientTest
{
    const int FirstCastle = 3000;
    const string NoticeOfTheScene = "AlertMessage_Time";

    [Fact]
    public void EveryUnitAndNoticeHasItsTemplate()
    {
        var units = DBHeroStat_InfoTable.instance.GetRowList()
            .Where(unit => unit.Index < FirstCastle)
            .Select(unit => UnitTemplates.Folder + unit.Res);
        var notices = DBNoticeInfoTable.instance.GetRowList()
            .Where(notice => notice.Name != NoticeOfTheScene)
            .Select(notice => StringDefine.PrefabsNoticePath + notice.Name);

        Assert.All(units.Concat(notices), path => Assert.True(Resources.HasTemplate(path), $"{path} is no template."));
    }
}
