using Fractura.Walkthrough.Gallery;
using Fractura.Walkthrough.Sounds;

return args switch
{
    ["gallery", .. var rest] => GalleryVerb.Run(rest),
    ["sounds", var folder] => SoundsVerb.Run(folder),
    _ => 2,
};
