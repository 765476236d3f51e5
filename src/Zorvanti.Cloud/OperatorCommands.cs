/*
 * Turns the command line into one of three actions and an exit code. Run builds the command tree
 * and invokes it. The serve action opens the database, hosts the web application over it and stays
 * until shutdown, while put and push check their input, write one change into an existing database
 * and end. A service in another process meets that change through the shared database file.
 * Actions report bad input by throwing FormatException, which Run turns into a line on the error
 * writer and exit code 1.
 */
using System.CommandLine;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Zorvanti.Cloud.Access;
using Zorvanti.Cloud.Documents;
using Zorvanti.Cloud.Push;
using Zorvanti.Cloud.Storage;

namespace Zorvanti.Cloud;

/// <summary>The command line: serve, put and push. The last two also work beside a running service or game.</summary>
public static class OperatorCommands
{
    /// <returns>The exit code.</returns>
    public static async Task<int> Run(string[] args, TextReader input, TextWriter output, TextWriter error)
    {
        // Recursive lets the option stand after a subcommand too. Each action looks its value up
        // through this same object, so the three builders must be handed this one and not a copy.
        var data = new Option<string>("--data")
        {
            Description = "The folder of the service's database. For a game's own service, the game's data folder.",
            Required = true,
            Recursive = true,
        };
        var root = new RootCommand("The cloud service of Bingo Zorvanti.") { data, Serve(data), Put(data, input), Push(data) };
        // With the library's own handler off, an exception from an action travels on to the catch
        // below, which decides the message and the exit code.
        var configuration = new InvocationConfiguration
        {
            Output = output,
            Error = error,
            EnableDefaultExceptionHandler = false,
            ProcessTerminationTimeout = null, // The web host takes the signals itself.
        };

        // The filter takes bad input and file, database and socket failures; a missing folder
        // counts too, since DirectoryNotFoundException is an IOException. Any other exception
        // leaves Run with its stack trace.
        try
        {
            return await root.Parse(args).InvokeAsync(configuration);
        }
        catch (Exception failure) when (failure is FormatException or IOException or UnauthorizedAccessException
            or SqliteException or SocketException)
        {
            await error.WriteLineAsync(failure.Message);
            return 1;
        }
    }

    private static Command Serve(Option<string> data)
    {
        var urls = new Option<string>("--urls")
        {
            Description = "The addresses to listen on, separated by semicolons. An https address needs a certificate: "
                + "set Kestrel__Certificates__Default__Path (and __KeyPath or __Password) in the environment.",
            DefaultValueFactory = _ => "http://127.0.0.1:5075",
        };
        // The defaults are read from a Quotas built without arguments, so an omitted option
        // follows that type's own numbers and there is no second copy to keep in step.
        var quotas = new Quotas();
        var newDevices = new Option<int>("--new-devices-per-hour")
        {
            Description = "How many device ids that it has never seen the service takes from one address in an hour.",
            DefaultValueFactory = _ => quotas.NewDevicesPerHour,
        };
        var registrations = new Option<int>("--invitees-per-hour")
        {
            Description = "How many invited players may join from one address in an hour.",
            DefaultValueFactory = _ => quotas.RegistrationsPerHour,
        };
        var command = new Command("serve", "Runs the service until it is stopped.") { urls, newDevices, registrations };
        command.SetAction(async (line, cancel) =>
        {
            // Split keeps empty entries, so a trailing semicolon yields an empty address, which
            // Parse refuses. Every address is checked before the database is opened.
            var addresses = Array.ConvertAll(line.GetRequiredValue(urls).Split(';'), ListenAddress.Parse);
            var limits = new Quotas(line.GetValue(newDevices), line.GetValue(registrations));
            if (limits.NewDevicesPerHour < 1 || limits.RegistrationsPerHour < 0)
            {
                throw new FormatException("A quota is a positive number.");
            }

            // Locals are disposed in reverse order, so the application goes before the database
            // that its requests use; swapping the two declarations would close the connection
            // under a live server. Open also creates a missing folder, unlike the way put and push
            // get theirs.
            using var database = Database.Open(line.GetRequiredValue(data));
            await using var app = await CloudApplication.Build(database, TimeProvider.System, limits, addresses, builder =>
            {
                // ASP.NET Core's own settings, such as the certificate, come from the environment.
                builder.Configuration.AddEnvironmentVariables();
                if (addresses.Any(address => address.StartsWith("https:", StringComparison.Ordinal)))
                {
                    // Must follow AddEnvironmentVariables, which turns each double underscore in a
                    // variable's name into the colon used in this key.
                    if (builder.Configuration["Kestrel:Certificates:Default:Path"] is null)
                    {
                        throw new FormatException(
                            "An https address needs a certificate. Set Kestrel__Certificates__Default__Path to its file, "
                            + "and Kestrel__Certificates__Default__KeyPath to its key or __Password to its password.");
                    }

                    // Attached just when an https address is present, so a service on plain http
                    // starts without any certificate settings.
                    builder.WebHost.UseKestrelHttpsConfiguration()
                        .ConfigureKestrel(kestrel => kestrel.Configure(builder.Configuration.GetSection("Kestrel")));
                }

                // The host logs a failed start under this category. With it silenced, a failure
                // that Run catches is reported once, as its plain message.
                builder.Logging.AddSimpleConsole().AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
            });
            await app.StartAsync(cancel);
            // Urls is read after the start because it then holds the addresses really bound: a
            // requested port 0 shows up as the port that the system chose.
            await line.InvocationConfiguration.Output.WriteLineAsync($"Serving at {string.Join(", ", app.Urls)}");
            await app.WaitForShutdownAsync(cancel);
        });
        return command;
    }

    private static Command Put(Option<string> data, TextReader input)
    {
        // A name outside the list is refused while parsing, so the action never runs for it and no
        // input is read.
        var document = new Argument<string>("document").AcceptOnlyFromAmong([.. Configuration.Names]);
        var file = new Argument<string?>("file")
        {
            Description = "A file holding one JSON object. Without it, standard input is read.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command("put", "Replaces a configuration document or the remote values.") { document, file };
        command.SetAction(async (line, cancel) =>
        {
            var text = line.GetValue(file) is { } path
                ? await File.ReadAllTextAsync(path, cancel)
                : await input.ReadToEndAsync(cancel);
            // Parsing comes before the database is opened, so text that fails to parse leaves the
            // stored document as it was.
            var fields = Configuration.Parse(text);
            using var database = OpenExisting(line.GetRequiredValue(data));
            await new Configuration(database).Put(line.GetRequiredValue(document), fields);
        });
        return command;
    }

    private static Command Push(Option<string> data)
    {
        var device = new Option<string?>("--device") { Description = "The one device to tell. Without it, every device is." };
        var pairs = new Argument<string[]>("key=value")
        {
            Description = "The message's data. Five spins are: type=spins data=5",
            Arity = ArgumentArity.OneOrMore,
        };
        var command = new Command("push", "Queues a data message, which a game receives once.") { device, pairs };
        command.SetAction(async (line, _) =>
        {
            var message = new Dictionary<string, string>();
            foreach (var pair in line.GetRequiredValue(pairs))
            {
                // Splits at the first equals sign only: "data=a=b" gives the key "data" and the
                // value "a=b", and "data=" gives an empty value. "data" alone, "=5" and a key
                // given twice are refused.
                if (pair.Split('=', 2) is not [{ Length: > 0 } key, var value] || !message.TryAdd(key, value))
                {
                    throw new FormatException($"'{pair}' is not key=value with a key of its own.");
                }
            }

            // Null is kept as it is and stored as NULL, which the queue's query matches with
            // whichever device asks. A given id must have the form that the message routes demand,
            // or no device could fetch the message.
            var addressee = line.GetValue(device);
            if (addressee is not null && !Limits.IsName(addressee))
            {
                throw new FormatException($"'{addressee}' is not a device id.");
            }

            using var database = OpenExisting(line.GetRequiredValue(data));
            await PushQueue.Add(database, addressee, message);
        });
        return command;
    }

    /// <summary>A mistyped folder would otherwise take the change, and no service would ever see it.</summary>
    private static Database OpenExisting(string folder) =>
        Directory.Exists(folder) ? Database.Open(folder) : throw new DirectoryNotFoundException($"There is no folder {folder}.");
}
