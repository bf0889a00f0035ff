/*
 * Registers the factory for the object that PeltaExtra.Init instantiates, so Register must run
 * first; Init then renames the object and connects the platform.
 */
using Game.Core;
using Host;
using Pelta.Extra;

namespace Game.Services;

/// <summary>The extras manager's template "_PeltaExtra", filled from the service settings.</summary>
public static class PeltaExtraTemplate
{
    public static void Register(ExtrasSettings settings) => Prefabs.Register(PeltaExtra.TemplatePath, () => Build(settings));

    static GameObject Build(ExtrasSettings s)
    {
        var go = new GameObject(PeltaExtra.TemplatePath + "(Clone)");
        var extra = go.AddComponent<PeltaExtra>();
        // Null texts become empty strings.
        extra.m_urlYourSite = s.SiteUrl ?? "";
        extra.m_developerName = s.DeveloperName ?? "";
        return go;
    }
}
