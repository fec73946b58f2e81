/*
 * Publishes posts, pictures and likes through the social network. The public methods differ mainly
 * in the send step they give to Publish. CoPublish first obtains the permission, then clears the
 * shared Publishing outcome, sends, and waits until the network's answer or one of the event
 * handlers ends it. All operations share that one outcome, so they must not overlap.
 */
namespace MahjongCore.SocialAPI;

/// <summary>Publishes on the player's behalf, one thing at a time. A callback hears whether it went out.</summary>
public static partial class Boaster
{
    sealed class State
    {
        public readonly Outcome Publishing = new(), ShortMessage = new();
        public bool IsReady;
        public List<string>? Permissions;
    }

    /// <summary>How the running operation has ended, if it has.</summary>
    sealed class Outcome
    {
        public bool IsDone, IsCancelled;

        public bool IsOver => IsDone || IsCancelled;

        /// <summary>
        /// Flags are only ever added, so a success followed by a failure leaves both set.
        /// </summary>
        public void End(bool isSuccess) => (IsDone, IsCancelled) = (IsDone || isSuccess, IsCancelled || !isSuccess);
    }

    static State Own => Run.State<State>();

    static ISocialNetwork Network => Run.Service<ISocialNetwork>();

    public static void Post(string message, string pictureUrl, Action<bool>? callback) => Publish(callback, end =>
    {
        Platform.SetRecoverPoint(RecoverPoints.Publish);
        Network.Share(Platform.Info?.appDisplayName ?? "", message, pictureUrl,
            result => end(result == ShareResult.Posted));
    });

    public static void PostImage(Texture? image, string message, Action<bool>? callback)
    {
        // Refused before the player is asked to log in for nothing; the callback runs at once.
        if (image is null)
        {
            Log.Error("Boaster.PostImage : there is no image.");
            callback?.Invoke(false);
            return;
        }

        // uploadImage turns a missing id into an empty text, which counts as a failure here.
        Publish(callback, end => uploadImage(message, image, id => end(id != "")));
    }

    public static void LikePage(string url, Action<bool>? callback) =>
        Publish(callback, end => Network.Like(url, isLiked =>
        {
            Log.Info($"Boaster.LikePage : {isLiked}");
            end(isLiked);
        }));

    /// <param name="callback">Gets the new photo's id, or an empty text.</param>
    public static void uploadImage(string message, Texture image, Action<string> callback) =>
        Network.UploadPhoto($"{image.Name}.png", Run.Service<IImaging>().EncodePng(image), message,
            id => callback(id ?? ""));

    static void Publish(Action<bool>? callback, Action<Action<bool>> send) =>
        TaskManager.StartSequence(CoPublish(callback, send));

    static IEnumerator<Wait> CoPublish(Action<bool>? callback, Action<Action<bool>> send)
    {
        // No callback is needed, because the result is read from Own.IsReady.
        yield return Wait.For(coReadyForPublish(null));
        if (!Own.IsReady)
        {
            callback?.Invoke(false);
            yield break;
        }

        var outcome = Own.Publishing;
        // The outcome still holds the previous result. It must be cleared before sending, since an
        // answer that came at once would otherwise be wiped and the wait would not end.
        outcome.IsDone = outcome.IsCancelled = false;
        send(outcome.End);
        yield return Wait.Until(() => outcome.IsOver);
        // Tests for cancellation, not for IsDone, so a failure outweighs a success when both were
        // reported.
        callback?.Invoke(!outcome.IsCancelled);
    }
}
