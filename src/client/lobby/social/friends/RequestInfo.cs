/*
 * Shows one friend request from the mailbox, with buttons to accept or reject it.
 * UICommunity.AddRequestRow calls Show and then adds the click actions, which find the row's index
 * when pressed, as answered rows are removed. The row keeps its mail, whose key goes into the
 * answer and whose sender identifies the row to remove.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanekeep.Client;

/// <summary>A row for a player who asks to be a friend.</summary>
public sealed class RequestInfo : Component
{
    public const string Template = "UI/Lobby/ItemFriendRequestList";

    public Button _btnAccept = null!, _btnReject = null!;

    Label _txtLevel = null!, _txtNickName = null!, _txtTrophy = null!;

    public CMailData _friendRequestInfo { get; private set; } = new();

    public void Show(CMailData mail)
    {
        _friendRequestInfo = mail;
        _txtNickName.Text = PlayerName.Plain(mail.SendNickname);
        _txtLevel.Text = $"{NumberIn(mail.Message, "level")}";
        _txtTrophy.Text = $"{NumberIn(mail.Message, "medal")}";
    }

    /// <summary>A member of a JSON object; 0 when the text is none, or has no such number.</summary>
    static int NumberIn(string json, string member)
    {
        try
        {
            // Both {"level":12} and {"level":"12"} give 12. An array, a missing member, 12.5 or a
            // number beyond the range of int gives 0 without an exception.
            var value = (JsonNode.Parse(json) as JsonObject)?[member];
            return int.TryParse(value?.ToString(), CultureInfo.InvariantCulture, out var number) ? number : 0;
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            // Reached for text that is not JSON, and for null, which Parse refuses with an
            // ArgumentNullException.
            return 0;
        }
    }

    [Template(Template)]
    static SceneObject Layout()
    {
        var row = new RequestInfo();
        return SocialKit.Row(UICommunity.RowWidth, UICommunity.PlayerRows.RowHeight,
                Kit.Image("ImgUserIcon", SocialKit.AvatarIcon, 60, 60).InRowAt(42),
                SocialKit.Level(out row._txtLevel).InRowAt(104),
                SocialKit.Nickname(226, out row._txtNickName).InRowAt(251),
                SocialKit.Trophies(out row._txtTrophy).InRowAt(446),
                Kit.IconButton("BtnReject", Icons.Close, ButtonLook.Danger, null, 64).InRowAt(558)
                    .Bind(out row._btnReject),
                Kit.IconButton("BtnAccept", Icons.Check, ButtonLook.Positive, null, 64).InRowAt(632)
                    .Bind(out row._btnAccept))
            .With(row);
    }
}
