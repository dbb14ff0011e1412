/*
 * Describes the computer to the rest of the game, from SDL, the .NET runtime and an identifier
 * kept in the data folder. Describe puts the answer together, with UniqueId and PreferredLocale
 * supplying the parts that can be missing.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tidekeep;

internal static unsafe class ThisDevice
{
    /// <summary>Apart from the preferences, which can be wiped without this becoming another device.</summary>
    private const string IdFile = "device-id.txt";

    public static DeviceInfo Describe(IDataFolder data, Log log)
    {
        var (language, region) = PreferredLocale();
        return new DeviceInfo
        {
            UniqueId = UniqueId(data, log),
            Model = $"{SDL_GetPlatform()} desktop",
            OperatingSystem = RuntimeInformation.OSDescription,
            MemoryMegabytes = SDL_GetSystemRAM(),
            ProcessorCount = Environment.ProcessorCount,
            ProcessorMegahertz = 0,
            ProcessorType = RuntimeInformation.ProcessArchitecture.ToString(),
            Language = language.ToLowerInvariant(),
            Region = region.ToUpperInvariant(),
        };
    }

    private static string UniqueId(IDataFolder data, Log log)
    {
        var id = Guid.NewGuid().ToString("N");
        try
        {
            // Any notation that Guid accepts comes back as the same 32 digits. Missing or
            // malformed text fails to parse and leads to the new identifier.
            if (Guid.TryParse(data.Read(IdFile), out var stored))
                return stored.ToString("N");
            // If the old file cannot be set aside, nothing is written over it and the new
            // identifier is returned unsaved.
            if (data.TrySetAside(IdFile, "unreadable", log))
                data.Write(IdFile, id);
        }
        catch (IOException problem)
        {
            log.Warning($"The device's identifier will last for this launch only: {problem.Message}");
        }

        return id;
    }

    private static (string Language, string Region) PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var first = count > 0
            ? (PtrToStringUTF8(locales[0]->language) ?? "", PtrToStringUTF8(locales[0]->country) ?? "")
            : ("", "");
        // The list and its strings are one allocation, so both strings must have been copied
        // before this.
        SDL_free(locales);
        return first;
    }
}
