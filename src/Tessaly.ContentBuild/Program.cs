using Tessaly.ContentBuild;

if (args is not [var command and ("build" or "preview"), var repository, .. var names])
{
    Console.Error.WriteLine("Usage: Tessaly.ContentBuild build REPOSITORY | preview REPOSITORY NAME...");
    return 2;
}

var root = Path.GetFullPath(repository);
var output = Path.Combine(root, "artifacts", "content");
var problems = new ContentBuilder(Path.Combine(root, "content"), output).BuildIfChanged();

// In this form editors and the ordinary build list them with the compiler's own errors.
foreach (var problem in problems)
    Console.Error.WriteLine($"{Path.Combine(root, problem.File)}({problem.Line}): error CONTENT: {problem.Message}");

if (problems.Count > 0)
    return 1;

return command == "build" || new Previewer(root, output).Draw(names) ? 0 : 1;
