namespace Skulker.Platform.Services;

/// <summary>How a stand-in answers: in order, on a later frame than the one that asked, whatever the time scale.</summary>
internal static class Later
{
    public static void Run(Action answer)
    {
        var askedIn = Time.FrameCount;
        Dispatcher.Current.Enqueue(Attempt);

        // Input is read before the dispatcher runs, so what a click asks for comes up within the same frame.
        void Attempt()
        {
            if (Time.FrameCount > askedIn)
                answer();
            else
                Dispatcher.Current.Enqueue(Attempt);
        }
    }
}
