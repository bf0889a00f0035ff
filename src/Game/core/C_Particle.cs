/*
 * Moves and fires groups of emitters, with timing supplied by coroutines. The public calls either
 * play at once or start a coroutine, which fires stars through MoveAndStart at a random place.
 * Both arrays start empty and must be filled before anything shows.
 */
using System.Collections;
using Host;

namespace Game.Core;

/// <summary>The scene's effects: a star burst at a point, a salute, and stars with balloons.</summary>
public sealed class C_Particle : Component
{
    public ParticleEmitter[] mh_particleStar = Array.Empty<ParticleEmitter>();
    public ParticleEmitter[] mh_particleBalon = Array.Empty<ParticleEmitter>();

    int _count;

    public void f_PullPoint(Vector2 _pos)
    {
        foreach (var e in mh_particleStar)
        {
            e.Transform.LocalPosition = new Vector3(_pos.X, _pos.Y, e.Transform.LocalPosition.Z);
            e.Play();
        }
    }

    public void f_PullSalut() => StartCoroutine(PullSalut());

    public void f_PullStarAndBallons(float _delay) => StartCoroutine(PullStarAndBallons(_delay));

    void MoveAndStart(int i)
    {
        // A missing emitter is skipped, so the fixed indices 0 to 5 in PullSalut work with a
        // shorter array.
        if (i >= mh_particleStar.Length) return;
        var rnd = World.Random;
        var e = mh_particleStar[i];
        // x falls within -0.8 to 0.8 and y within -0.5 to 0.5; a draw of 0.25 gives x = -0.4.
        float x = -0.8f + 1.6f * (float)rnd.NextDouble();
        float y = -0.5f + 1.0f * (float)rnd.NextDouble();
        e.Transform.Position = new Vector3(x, y, e.Transform.Position.Z);
        e.Play();
    }

    void MoveAndStartAll() { for (int i = 0; i < mh_particleStar.Length; i++) MoveAndStart(i); }

    /// <summary>
    /// Five volleys start at about 0, 1.13, 1.63, 2.13 and 3.26 seconds.
    /// </summary>
    IEnumerator PullSalut()
    {
        C_Audio.f_PlayOneShot(Sounds.EffectFinish); MoveAndStartAll();
        yield return new WaitForSeconds(1.13f);
        C_Audio.f_PlayOneShot(Sounds.EffectFinish); MoveAndStart(3); MoveAndStart(4); MoveAndStart(5);
        yield return new WaitForSeconds(0.5f);
        C_Audio.f_PlayOneShot(Sounds.EffectFinish); MoveAndStart(0); MoveAndStart(1); MoveAndStart(2);
        yield return new WaitForSeconds(0.5f);
        C_Audio.f_PlayOneShot(Sounds.EffectFinish); MoveAndStart(3); MoveAndStart(4); MoveAndStart(5);
        yield return new WaitForSeconds(1.13f);
        C_Audio.f_PlayOneShot(Sounds.EffectFinish); MoveAndStartAll();
    }

    IEnumerator PullStarAndBallons(float delay)
    {
        _count = 3;
        yield return new WaitForSeconds(delay);
        while (true)
        {
            // Balloons play on the first of three passes; counts 2 and 1 fire stars alone, and the
            // coroutine ends 1.44 seconds after the last.
            if (_count == 3)
            {
                for (int i = 0; i < mh_particleStar.Length; i++)
                {
                    MoveAndStart(i);
                    if (i < mh_particleBalon.Length) mh_particleBalon[i].Play();
                }
            }
            else MoveAndStartAll();
            _count -= 1;
            C_Audio.f_PlayOneShot(Sounds.EffectFinish);
            yield return new WaitForSeconds(1.44f);
            if (_count <= 0) yield break;
        }
    }
}
