using Crunchway.Content;

if (args is not [var folder])
{
    Console.Error.WriteLine("Give the folder to pack the content into. Other files in it are deleted.");
    return 2;
}

try
{
    PackageFolder.Write(folder, Packer.Pack(Contents.All()));
    return 0;
}
catch (RefusedContentException refusal)
{
    // In the form that a build shows as its own errors.
    foreach (var reason in refusal.Reasons)
        Console.Error.WriteLine($"content : error : {reason}");
    return 1;
}
