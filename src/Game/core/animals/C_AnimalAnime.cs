using System.Collections;
using Game.Core;
using Host;

namespace Game.Core.Animals;

/// <summary>
/// Drives one animal's state machine by named triggers. Every request after the first leaves the current state
/// ("IDDLE_X") at once and enters the asked-for one a frame later.
/// </summary>
public sealed class C_AnimalAnime : Component
{
    public Animator m_animator;
    public C_Enums.Anime me_anime;
    /// <summary>The state machine's entry state, where a reset starts it again.</summary>
    public string m_entryState = AnimalSceneData.EntryState;

    public void f_Play(C_Enums.Anime _animeType) => StartCoroutine(nameof(PlayAnime), _animeType);

    IEnumerator PlayAnime(C_Enums.Anime _animeType)
    {
        if (me_anime != C_Enums.Anime.NONE) m_animator.SetTrigger(nameof(C_Enums.Anime.IDDLE_X));
        yield return null;
        me_anime = _animeType;
        m_animator.SetTrigger(_animeType.ToString());
    }

    /// <summary>Back to the entry state: hiding and showing the object stops every routine still running on it.</summary>
    public void f_Reset()
    {
        me_anime = C_Enums.Anime.NONE;
        GameObject.SetActive(false);
        GameObject.SetActive(true);
        m_animator.StartIn(m_entryState);
    }
}
