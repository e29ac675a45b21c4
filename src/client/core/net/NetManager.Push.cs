/*
 * Registers the device for push messages after a login and keeps its subscription to one language
 * topic up to date. RegisterForPush starts the notification service, whose event calls
 * OnSendRegistrationId; that reports the ID to the server and, on Google's platform, goes on to
 * FollowLanguageTopic. There the wanted topic and key are compared with the pair stored in
 * Device.Preferences, and a routine starts only if a change is needed. The stored pair is
 * rewritten only after a request has succeeded.
 */
using System.Text;

namespace Lanekeep.Client;

public sealed partial class NetManager
{
    /// <summary>
    /// These two names find the stored subscription again; renaming them would lose track of a
    /// topic that the device already follows.
    /// </summary>
    const string TopicKey = "Topic";
    const string PushKeyKey = "PushKey";
    const string AddToTopicPath = "/iid/v1:batchAdd";
    const string RemoveFromTopicPath = "/iid/v1:batchRemove";

    /// <summary>The body of a request that adds devices to a topic or removes them.</summary>
    sealed record _FCMSubscribe(string to, string[] registration_tokens);

    void RegisterForPush()
    {
        if (Device.Notifications is not { } notifications)
            return;

        // Every login passes here, and one subscription is enough.
        notifications.RegistrationIdReceived -= OnSendRegistrationId;
        notifications.RegistrationIdReceived += OnSendRegistrationId;
        // Called after the handler is attached, so that an ID raised during this call is not
        // missed.
        notifications.Initialize(handleReceived: true, firstId: 0, incrementalIds: false);
    }

    /// <summary>Tells the server where push messages reach this device. A desktop receives none.</summary>
    public void OnSendRegistrationId(string providerName, string registrationId)
    {
        var platform = StorePlatform;
        if (platform != CDefine.PlatformType.Max)
            C2P_ReportPushKey(platform.ToString(), registrationId, Account.PushOn, Account.NightPushOn);
        if (platform == CDefine.PlatformType.Google)
            FollowLanguageTopic(registrationId);
    }

    void FollowLanguageTopic(string pushKey)
    {
        // Without a topic for the language nothing changes, and an existing subscription stays.
        if (ByLanguage.Pick(Config.instance.ConfigData?.PushTopicList, PXSystem.languageCode) is not { } topic)
            return;

        var oldTopic = Device.Preferences.GetString(TopicKey);
        var oldPushKey = Device.Preferences.GetString(PushKeyKey);
        // A change in either part is enough: the same key with the topic going from "en" to "de"
        // starts a new subscription. An empty stored topic means none is held, so with push off
        // there is then nothing to remove.
        if (Account.PushOn && (topic, pushKey) != (oldTopic, oldPushKey))
            StartRoutine(FCMSubscribe(topic, pushKey, oldTopic, oldPushKey));
        else if (!Account.PushOn && oldTopic.Length > 0)
            StartRoutine(FCMUnsubscribe(oldTopic, oldPushKey));
    }

    // A step that fails stores nothing, so the next registration finds the work still to do.
    static IEnumerator<Wait> FCMSubscribe(string topic, string pushKey, string oldTopic, string oldPushKey)
    {
        if (oldTopic.Length > 0)
        {
            // The removal uses the old key, because that is the one the old topic was joined with.
            // Once it succeeds, empty values are stored, so if the addition then fails, the next
            // attempt only has to add.
            var removal = PostTopicChange(RemoveFromTopicPath, oldTopic, oldPushKey);
            yield return removal;
            if (!RememberSubscription(removal, "", ""))
                yield break;
        }

        var addition = PostTopicChange(AddToTopicPath, topic, pushKey);
        yield return addition;
        RememberSubscription(addition, topic, pushKey);
    }

    static IEnumerator<Wait> FCMUnsubscribe(string topic, string pushKey)
    {
        var removal = PostTopicChange(RemoveFromTopicPath, topic, pushKey);
        yield return removal;
        RememberSubscription(removal, "", "");
    }

    /// <summary>
    /// Returns the request without waiting for it. Callers must yield it before
    /// RememberSubscription reads its error.
    /// </summary>
    static WebRequest PostTopicChange(string path, string topic, string pushKey)
    {
        var body = SJson.ObjectToJson(new _FCMSubscribe($"/topics/{topic}", [pushKey]));
        var headers = new Dictionary<string, string>
        {
            ["Content-Type"] = "application/json",
            ["Authorization"] = $"key={Config.instance.ConfigData?.PushApiKey}",
        };
        var url = $"https://{Device.Settings.PushServiceHost}{path}";
        return Device.Http.Post(url, Encoding.UTF8.GetBytes(body), headers);
    }

    /// <summary>Stores what a finished request has made of the subscription, unless it failed.</summary>
    static bool RememberSubscription(WebRequest change, string topic, string pushKey)
    {
        if (change.Error.Length > 0)
            return false;

        Device.Preferences.SetString(TopicKey, topic);
        Device.Preferences.SetString(PushKeyKey, pushKey);
        Device.Preferences.Save();
        return true;
    }
}
