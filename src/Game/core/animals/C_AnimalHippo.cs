using Game.Core;
using Host;

namespace Game.Core.Animals;

/// <summary>The hippo conductor, who idles or talks while the passengers arrive.</summary>
public sealed class C_AnimalHippo : Component
{
    public Animator m_anime;

    public void f_Play_Iddle()
    {
        m_anime.ResetTrigger("goX");
        m_anime.SetTrigger("goIddle");
    }

    public void f_Play_Talking()
    {
        C_Audio.f_PlayOneShot(Sounds.HelloHippo);
        m_anime.ResetTrigger("goX");
        m_anime.SetTrigger("goTalking");
    }
}
