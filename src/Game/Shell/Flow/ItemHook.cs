namespace Fractura.Game.Shell.Flow;

/// <summary>How the menu answers the choice of an item.</summary>
public enum ItemAnswer
{
    /// <summary>The success click, and the menu closes.</summary>
    Success,

    /// <summary>The error click and a red mark on the item, and then the menu closes.</summary>
    Error,

    /// <summary>The error click, and the menu closes at once: the stage shows a notice of its own.</summary>
    Notice,

    /// <summary>The menu closes with no click.</summary>
    Close,

    /// <summary>Nothing: the hook gives its own feedback and sees to the menu.</summary>
    LeftToHook,
}

/// <summary>What a stage does with an item, and how the menu answers after it.</summary>
public sealed record ItemHook(Action Use, ItemAnswer Answer = ItemAnswer.Success)
{
    /// <summary>
    /// Where given, the menu answers before the hook: if the stage is ready it goes quietly, without resuming the
    /// stage, and if not it gives <see cref="Answer"/>. The hook runs either way.
    /// </summary>
    public Func<bool>? IsReady { get; private init; }

    public static ItemHook WhenReady(Func<bool> isReady, Action use, ItemAnswer otherwise = ItemAnswer.Error) =>
        new(use, otherwise) { IsReady = isReady };
}
