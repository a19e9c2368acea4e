using Engine.Components;
using Engine.Objects;

namespace Kestavel.Core.Instantiators;

/// <summary>Copies the scene object that carries a template component under a root.</summary>
internal static class TemplateCopier
{
    /// <summary>
    /// Copies the object of <paramref name="template"/> under <paramref name="root"/> (the top of the scene when
    /// missing), first among its siblings when asked, and returns the copy's matching component. A missing or
    /// destroyed template fails before anything is copied.
    /// </summary>
    public static T Copy<T>(T template, Transform? root, bool setToFirstChild)
        where T : Component
    {
        T copy = PlatformObject.Instantiate(template, root);
        if (setToFirstChild)
        {
            copy.Transform.SetAsFirstSibling();
        }
        return copy;
    }
}
