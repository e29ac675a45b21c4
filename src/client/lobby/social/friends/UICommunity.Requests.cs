namespace Lanekeep.Client;

public sealed partial class UICommunity
{
    readonly RowList<RequestInfo> _listRequestInfo = new(RequestInfo.Template, PlayerRows);

    Label _txtRequestCount = null!;
    SceneObject _requestBadge = null!;

    /// <summary>Makes a row for each player who has a friend request in the mailbox.</summary>
    /// <param name="listfriendrequest">The whole mailbox.</param>
    public void UpdateInfoFriendRequestList(List<CMailData> listfriendrequest)
    {
        _listRequestInfo.Clear();
        var hasMail = listfriendrequest.Count > 0;
        ShowTool(ButtonList.BtnAllReject, hasMail);
        _listRequestInfo.ShowEmptyNote(!hasMail);
        if (!hasMail)
            return;

        foreach (var mail in listfriendrequest.Where(CheckOverlapItem))
        {
            if (CheckExist(mail))
                Net.C2P_RequestReadMail(mail.MailDBKey);
            else
                AddRequestRow(mail);
        }

        _requestBadge.SetActive(_listRequestInfo.Count > 0);
        _txtRequestCount.Text = $"{_listRequestInfo.Count}";
    }

    public void EventRequestAccept(int index) => AnswerRequest(index, accept: true);

    public void EventRequestReject(int index) => AnswerRequest(index, accept: false);

    /// <summary>Takes an answered request off the list.</summary>
    /// <param name="senduserid">The player who asked.</param>
    /// <param name="readmail">Whether the request's mail has still to be deleted.</param>
    public void RemoveRequestFriend(string senduserid, bool readmail)
    {
        if (_listRequestInfo.Rows.LastOrDefault(one => one._friendRequestInfo.SendUserID == senduserid) is not { } row)
            return;

        if (readmail)
            Net.C2P_RequestReadMail(row._friendRequestInfo.MailDBKey);
        _listRequestInfo.Remove(row);
        _txtRequestCount.Text = $"{_listRequestInfo.Count}";
    }

    /// <summary>The mail is a friend request, and its sender has no row yet.</summary>
    bool CheckOverlapItem(CMailData data) =>
        data.MailType == nameof(CDefine.MailType.AskFriend) &&
        _listRequestInfo.Rows.All(row => row._friendRequestInfo.SendNickname != data.SendNickname);

    /// <summary>The mail's sender is a friend already.</summary>
    bool CheckExist(CMailData data) => ListFriendInfo.Any(row => row.Player.Nickname == data.SendNickname);

    void AddRequestRow(CMailData mail)
    {
        var row = _listRequestInfo.Add();
        row.Show(mail);
        row._btnAccept.Clicked += () => EventRequestAccept(_listRequestInfo.IndexOf(row));
        row._btnReject.Clicked += () => EventRequestReject(_listRequestInfo.IndexOf(row));
    }

    void AnswerRequest(int index, bool accept)
    {
        LockUntilAnswered();
        Net.C2P_RequestAnswerFriend(_listRequestInfo[index]._friendRequestInfo.MailDBKey, accept);
    }
}
