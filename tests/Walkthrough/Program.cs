/*
 * Runs the verb that the first argument names, and returns its result as the exit code. The
 * patterns also check how many arguments follow: "sounds" takes exactly one folder, and a call
 * that fits no pattern throws the usage text, which the catch at the end prints. Failures that its
 * filter lists end in one message and exit code 1; any other exception goes unhandled.
 */
using Fractura.Desktop.Hosting;
using Fractura.Walkthrough.Gallery;
using Fractura.Walkthrough.Playing;
using Fractura.Walkthrough.Sounds;
using Fractura.Walkthrough.Verbs;

const string Usage = """
    play [RANGE] [--seed N]                                   plays the routes with no window
    shots DIR [RANGE] [--language en|es] [--quality 1|2|3]    takes a picture of each moment
    bench [RANGE] [--quality 1|2|3]                           measures each stage along its route
    monkey [RANGE] [--seed N] [--runs N]                      tries to break each stage
    sounds DIR                                                writes and measures every clip
    listen DIR [RANGE]                                        records and measures what each stage sounds like
    gallery DIR [PAGE] [1|2|3]                                takes pictures of the kit
    RANGE is 7, 5-8 or shell; without it, the whole game from an empty save.
    """;

try
{
    // The folder is taken by position, so "shots 5-8" treats 5-8 as the folder and not as the
    // range.
    return args switch
    {
        ["play", .. var rest] => PlayVerb.Run(Options.Parse(rest)),
        ["shots", var folder, .. var rest] => ShotsVerb.Run(folder, Options.Parse(rest)),
        ["bench", .. var rest] => BenchVerb.Run(Options.Parse(rest)),
        ["monkey", .. var rest] => MonkeyVerb.Run(Options.Parse(rest)),
        ["sounds", var folder] => SoundsVerb.Run(folder),
        ["listen", var folder, .. var rest] => ListenVerb.Run(folder, Options.Parse(rest)),
        ["gallery", .. var rest] => GalleryVerb.Run(rest),
        _ => throw new FormatException(Usage),
    };
}
catch (Exception error)
    when (error is RouteException or FormatException or NoGraphicsException or FileNotFoundException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
