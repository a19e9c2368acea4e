using Engine.Animation;
using Kestavel.Core.Cache;

namespace Kestavel.Core.Animation.Handlers;

/// <summary>Animator parameter work shared by the handlers: names hashed once through a cache.</summary>
internal static class AnimatorParameters
{
    private static readonly CacheEntryFactory<string, int> hashOf = Animator.StringToHash;

    /// <summary>The hash of <paramref name="name"/>, computed on the cache's first miss only.</summary>
    public static int Hash(ICache<string, int> cache, string name) => cache.Get(name, hashOf);

    /// <summary>Resets every trigger parameter of the controller, in its order; other kinds are left alone.</summary>
    public static void ResetAllTriggers(Animator animator, ICache<string, int> cache)
    {
        foreach (AnimatorParameter parameter in animator.Parameters)
        {
            if (parameter.Type == AnimatorParameterType.Trigger)
            {
                animator.ResetTrigger(Hash(cache, parameter.Name));
            }
        }
    }
}
