// The build's way into the bakers. The tools program cannot be that: it needs the very projects that wait for the bake.
using Ruvelle.Bake.Windows;
using Ruvelle.Content.Sounds;
using Ruvelle.Content.Tables;

try
{
    switch (args)
    {
        case ["tables", var tablesFolder, var programFolder]:
            TableBaker.Bake(tablesFolder, programFolder);
            return 0;
        case ["sounds", var programFolder]:
            SoundBank.Bake(programFolder);
            return 0;
        case ["windows", var resourceFile, var detailsFile]:
            ProgramResources.Bake(resourceFile, detailsFile);
            return 0;
        default:
            Console.Error.WriteLine("Usage: Ruvelle.Bake tables TABLES_FOLDER PROGRAM_FOLDER | sounds PROGRAM_FOLDER"
                + " | windows RESOURCE_FILE DETAILS_FILE");
            return 2;
    }
}
catch (TableException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
