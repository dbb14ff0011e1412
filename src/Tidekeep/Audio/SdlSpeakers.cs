using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tidekeep;

/// <summary>
/// Plays a <see cref="Mixer"/> on the default device. Reaching a sound server can take longer than many frames, so a thread
/// of its own opens the device and then carries out the game's requests in order. Without a device they are dropped.
/// </summary>
internal sealed unsafe class SdlSpeakers : ISpeakers, IDisposable
{
    private const int Channels = 2;
    private const int ChunkFrames = 512;
    private const int MaxWaitingRequests = 256;

    /// <summary>Long enough for the mixer's fade to have left the device's buffer.</summary>
    private static readonly TimeSpan FadeOutTime = TimeSpan.FromMilliseconds(100);

    /// <summary>A sound server that hangs must not keep the game from quitting.</summary>
    private static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(1);

    private readonly Mixer mixer = new();
    private readonly BlockingCollection<Action> requests = new(MaxWaitingRequests);
    private readonly Stopwatch closedFor = new();
    private readonly Log log;
    private readonly Thread thread;
    private GCHandle<Mixer> mixerHandle;
    private SDL_AudioStream* stream;
    private string? unreportedProblem;

    public SdlSpeakers(Log log)
    {
        this.log = log;
        mixerHandle = new GCHandle<Mixer>(mixer);

        // Audio needs the event queue, which belongs to the thread that starts it.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_EVENTS);
        thread = new Thread(Run) { Name = "Speakers", IsBackground = true };
        thread.Start();
    }

    public void Prepare(AudioClip clip) => Request(() => mixer.Prepare(clip));

    public void Play(AudioSource source, AudioClip clip) => Request(() => mixer.Play(source, clip));

    public void Stop(AudioSource source) => Request(() => mixer.Stop(source));

    /// <summary>Pausing closes the device, because SDL would keep waking to feed silence to a paused one.</summary>
    public void SetPaused(bool paused) => Request(paused ? Close : Open);

    public void Dispose()
    {
        requests.CompleteAdding();
        if (thread.Join(ClosingTime))
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_EVENTS);
        ReportProblem();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var chunk = stackalloc float[ChunkFrames * Channels];
        for (var frames = bytesWanted / (Channels * sizeof(float)); frames > 0; frames -= ChunkFrames)
        {
            var samples = Math.Min(frames, ChunkFrames) * Channels;
            mixer.Mix(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }

    private void Request(Action request)
    {
        ReportProblem();
        if (!requests.IsAddingCompleted)
            requests.TryAdd(request);
    }

    // The log is the main thread's alone.
    private void ReportProblem()
    {
        if (Interlocked.Exchange(ref unreportedProblem, null) is { } problem)
            log.Info($"Playing without sound: {problem}");
    }

    private void Run()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            Open();

        var hasDevice = stream != null;
        if (!hasDevice)
            unreportedProblem = SDL_GetError() ?? "no device";

        foreach (var request in requests.GetConsumingEnumerable())
        {
            if (hasDevice)
                request();
        }

        Close();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    private void Open()
    {
        if (stream != null)
            return;

        mixer.Skip(closedFor.Elapsed);
        closedFor.Reset();
        mixer.Mute = false;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        var handle = GCHandle<Mixer>.ToIntPtr(mixerHandle);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        if (stream != null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    private void Close()
    {
        if (stream == null)
            return;

        mixer.Mute = true;
        Thread.Sleep(FadeOutTime);
        SDL_DestroyAudioStream(stream);
        stream = null;
        closedFor.Start();
    }
}
