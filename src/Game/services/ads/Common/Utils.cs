using Host;

namespace Pelta.Ads.Common;

/// <summary>Helpers both publisher services share.</summary>
public static class Utils
{
    /// <summary>The languages the plug-ins know, in the order of their codes; anything else is 0.</summary>
    static readonly string[] Languages =
    {
        "Unknown", "English", "German", "French", "Spanish", "Italian", "Portuguese", "Russian", "Ukrainian", "Polish",
        "Dutch", "Turkish", "Swedish", "Norwegian", "Danish", "Finnish", "Czech", "Hungarian", "Greek", "Romanian",
        "Chinese", "Japanese", "Korean", "Arabic", "Hebrew", "Hindi", "Indonesian", "Thai", "Vietnamese",
    };

    /// <summary>The device's system language as the plug-ins' language code.</summary>
    public static int SystemLanguageCode()
    {
        int i = Array.IndexOf(Languages, World.Current.Device.SystemLanguage);
        return i < 0 ? 0 : i;
    }
}
