/*
 * Registers each sound effect and piece of music with the content under its path; effects are
 * passed on as finished clips, while music is composed and converted only inside its factory.
 */
using Fractura.Art.Music;

namespace Fractura.Art.Sounds;

/// <summary>Every effect and every piece of music.</summary>
public static class Soundtrack
{
    public static void Register(Content content)
    {
        IEnumerable<(string Path, Clip Clip)> effects =
        [
            .. InterfaceSounds.All(),
            .. MachineSounds.All(),
            .. EnergySounds.All(),
            .. BodySounds.All(),
        ];
        foreach (var (path, clip) in effects)
            content.Add(path, () => clip);
        foreach (var (path, compose) in Repertoire.All())
            content.Add(path, () => compose().ToClip());
    }
}
