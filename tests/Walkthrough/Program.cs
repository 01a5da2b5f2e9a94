using Fractura.Walkthrough.Gallery;

return args switch
{
    ["gallery", .. var rest] => GalleryVerb.Run(rest),
    _ => 2,
};
