/*
 * Plays the exit of one passenger at a station as a timed coroutine. C_MG_TrainStop calls f_Reset
 * when a station is set up and f_ShowAnimal after the right window is tapped. AnimalMoving then
 * greets, waits, releases the train, walks the animal to the right and ends the mini-game, with
 * m_animalTypeActive telling it which animal to use.
 */
using System.Collections;
using Game.Core;
using Game.Journey;
using Host;

namespace Game.MiniGames.TrainStop;

/// <summary>The eight animals that can get off, one of each kind: the one whose stop it is steps out, greets, is happy and walks off.</summary>
public sealed class C_MG_TrainStop_Animals : Component
{
    public const float WalkSpeed = 0.61f;

    public C_MG_TrainStop_Animal[] mmh_animals = new C_MG_TrainStop_Animal[8];
    public int m_animalTypeActive;

    public void f_Reset()
    {
        // A stopped walk never reaches its own f_StopPeriod, so the step sound is ended here as
        // well.
        StopCoroutine(nameof(AnimalMoving));
        C_Audio.f_StopPeriod();
        foreach (var a in mmh_animals) a.f_Reset();
    }

    public void f_ShowAnimal(int _animalType)
    {
        m_animalTypeActive = Math.Clamp(_animalType, 0, mmh_animals.Length - 1);
        var animal = mmh_animals[m_animalTypeActive];
        // f_GetTransPosLocal also moves the animal back to its starting spot and switches it on,
        // so it must run before the world position is read for the particles.
        StartCoroutine(nameof(AnimalMoving), animal.f_GetTransPosLocal());
        animal.mc_animator.f_Play(C_Enums.Anime.IDDLE);
        var p = animal.f_PosWorld();
        A_MiniGame.Particles.f_PullPoint(new Vector2(p.X, p.Y + 0.55f));
    }

    public static int f_GetIdSound(int _animalType) => SoundTable.Greeting[Math.Clamp(_animalType, 0, SoundTable.Greeting.Length - 1)];

    IEnumerator AnimalMoving(Transform _transAnimal)
    {
        var animal = mmh_animals[m_animalTypeActive];
        yield return new WaitForSeconds(1.44f);
        C_Audio.f_PlayOneShot(f_GetIdSound(m_animalTypeActive), 0.8f);
        animal.mc_animator.f_Play(C_Enums.Anime.HAPPY);
        yield return new WaitForSeconds(animal.f_GetWaitingHappy());
        C_ManagerSostav.mc_this.f_MovingFromCenter_TrainStop();
        animal.mc_animator.f_Play(C_Enums.Anime.WALK);
        // The limit is taken once, before the walk: with the camera at 0 and m_minX at -3 it would
        // be 0 + 3 + 1 = 4.
        float _widthMax = Camera.Main.Transform.Position.X - C_Game.m_minX + 1;
        C_Audio.f_SetPeriod(6, 1.95f);
        while (_transAnimal.Position.X < _widthMax)
        {
            C_Audio.f_PlayPeriod();
            var p = _transAnimal.Position;
            _transAnimal.Position = p with { X = p.X + Time.DeltaTime * WalkSpeed };
            yield return null;
        }
        C_Audio.f_StopPeriod();
        A_MiniGame.EndWithFade();
    }
}
