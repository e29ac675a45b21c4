/*
 * Checks that each notice name in the table has a template, except the one in NoticeOfTheScene,
 * which is exempt.
 */
namespace Lanekeep.Client.Tests;

public sealed class NoticeTemplateCheck : ClientTest
{
    const string NoticeOfTheScene = "AlertMessage_Time";

    [Fact]
    public void EveryNoticeOfTheTableHasItsTemplate() => Assert.All(
        DBNoticeInfoTable.instance.GetRowList().Select(notice => notice.Name).Except([NoticeOfTheScene]),
        name => Assert.True(Resources.HasTemplate(StringDefine.PrefabsNoticePath + name), $"{name} is no template."));
}
