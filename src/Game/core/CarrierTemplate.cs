/*
 * Registers a builder under C_Bridge.TemplatePath, so Register has to run before that template is
 * asked for. Build puts the carrier, audio and icon components on one tagged object and hangs a
 * child audio source under it for each row of Players.
 */
using Host;
using Host.Audio;

namespace Game.Core;

/// <summary>The journey carrier's template "Prefabs/objBridge": the carrier, the audio director, the icon table and six players.</summary>
public static class CarrierTemplate
{
    public const string TrainInRoadClip = "Sounds/trainInRoad";

    static readonly (string name, float volume, bool loop)[] Players =
    {
        ("au_music", 0.55f, true), ("au_sound", 1f, false), ("au_soundWait", 1f, false),
        ("au_soundLoop", 0.8f, true), ("au_soundTrainInRoad", 0f, true), ("au_soundPeriod", 1f, false),
    };

    /// <summary>
    /// GetNames lists names in order of value, so index i is the animal with value i: 0 gives
    /// "animals/bear_window".
    /// </summary>
    static readonly string[] AnimalNames = Enum.GetNames<C_Enums.Animals>();

    public static void Register() => Prefabs.Register(C_Bridge.TemplatePath, Build);

    static GameObject Build()
    {
        var go = new GameObject("objBridge(Clone)") { Tag = C_Bridge.Tag };
        go.AddComponent<C_Bridge>();
        go.AddComponent<C_Audio>();
        var icons = go.AddComponent<C_db_Animals>();
        for (int i = 0; i < icons.mmp_dataAnimals.Length; i++)
            icons.mmp_dataAnimals[i] = new CE_DataAnimals
            {
                m_iconVagon = $"animals/{AnimalNames[i]}_window",
                m_iconPanel = $"animals/{AnimalNames[i]}_panel",
            };
        foreach (var (name, volume, loop) in Players)
        {
            var p = new GameObject(name, go.Transform).AddComponent<AudioSource>();
            p.Volume = volume;
            p.Loop = loop;
        }
        // The child is found by its name in Players, so both places must change together. Its
        // volume there is 0, so it starts silent.
        go.Find("au_soundTrainInRoad").GetComponent<AudioSource>().Clip = World.Current.Audio.Load(TrainInRoadClip);
        return go;
    }
}
