namespace Skulker.Game.Screens.Overlays;

/// <summary>
/// The messages that the player must read, such as a save that fails. Each waits until no other notice plays and
/// nothing covers the place of messages, a fade, a transition or an ad; it is shown again from the start when something
/// came over it, and once the notice is free when another notice took its place, so that it has been seen whole.
/// </summary>
public sealed class MessagesToRead
{
    private readonly List<Message> _waiting = [];
    private Message? _playing;
    private bool _wasHidden;

    /// <summary>Waits for its turn, in place of a message on the same topic that still waits, since it is newer.</summary>
    public void Post(string topic, string text, float seconds = NoticeSettings.DefaultSeconds)
    {
        Withdraw(topic);
        _waiting.Add(new(topic, text, seconds));
    }

    /// <summary>A message that waits and is no longer true is not shown.</summary>
    public void Withdraw(string topic) => _waiting.RemoveAll(message => message.Topic == topic);

    /// <summary>Once a frame, after the screens have had theirs.</summary>
    public void Update()
    {
        if (_playing is null && _waiting.Count == 0)
            return;

        var notices = Menu.Screen<PopupNotifyController>();
        var isHidden = notices.IsMessageHidden;
        if (_playing is { } message)
            Follow(notices, message, isHidden);
        if (_playing is null && _waiting.Count > 0 && !isHidden && !notices.View.Active)
            Play(notices, TakeFirst());
    }

    private void Follow(PopupNotifyController notices, Message message, bool isHidden)
    {
        if (notices.View.description.Text != message.Text)
        {
            _waiting.Insert(0, message);
            _playing = null;
        }
        else if (isHidden)
            _wasHidden = true;
        else if (_wasHidden)
            Play(notices, message);
        else if (!notices.View.Active)
            _playing = null;
    }

    private void Play(PopupNotifyController notices, Message message)
    {
        _playing = message;
        _wasHidden = false;
        notices.ShowMessage(message.Text, message.Seconds);
    }

    private Message TakeFirst()
    {
        var first = _waiting[0];
        _waiting.RemoveAt(0);
        return first;
    }

    private readonly record struct Message(string Topic, string Text, float Seconds);
}
