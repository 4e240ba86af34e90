using static SDL.SDL3;

namespace Zevo.Desktop.StandIns;

/// <summary>The region that the system is set to. The runtime cannot say, as it runs without culture data.</summary>
static class SystemRegion
{
    public static unsafe string CountryCode()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var country = locales is not null && count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        SDL_free(locales);
        return country ?? "";
    }
}
