/*
 * Runs a small Kestrel server inside the process. StartAsync builds and starts it; from then on
 * each connection passes AdmitAsync, which holds a lease for as long as it is open, and each
 * request on it reaches RespondAsync, which picks the answer from the segments of the path.
 * Settings are asked for anew with each configuration, while the patch version is read once, when
 * the server is constructed.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Lanekeep.Server;

/// <summary>Serves the configuration, the terms, the notices, the bundles and the replays over HTTP.</summary>
sealed class ContentServer : IAsyncDisposable
{
    /// <summary>
    /// Both the name of the manifest file and the path segment under which bundles are requested.
    /// </summary>
    const string Platform = "Android";

    static readonly string SiteFolder = Path.Combine(AppContext.BaseDirectory, "site");
    static readonly string BundleFolder = Path.Combine(AppContext.BaseDirectory, "content", "bundles");

    readonly WebApplication _app;
    /// <summary>
    /// A function and not a value, because the settings can be replaced while the server runs.
    /// </summary>
    readonly Func<ServerSettings> _settings;
    readonly SNetAdmission _admission;
    readonly string _replayFolder;
    /// <summary>
    /// Runs before the constructor's body, so a missing manifest stops the start before a port is
    /// opened. Bundles replaced later keep the old version until a new server is made.
    /// </summary>
    readonly string _patchVersion = ReadPatchVersion();

    ContentServer(ServerOptions options, Func<ServerSettings> settings, SNetAdmission admission)
    {
        _settings = settings;
        _admission = admission;
        _replayFolder = Path.GetFullPath(options.ReplayFolder);

        // The empty builder brings no web server, configuration or logging, so what is needed is
        // added by hand.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Admission wraps the connection itself, so it is decided before any HTTP is read.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(
            options.Address, options.Port, listen => listen.Use(next => connection => AdmitAsync(connection, next))));
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        _app = builder.Build();
        _app.Run(RespondAsync);
    }

    /// <summary>
    /// Taken from the bound address and not from the options, where port 0 lets the system choose.
    /// It is valid only once the server has started.
    /// </summary>
    public ushort Port => (ushort)new Uri(_app.Urls.First()).Port;

    public static async Task<ContentServer> StartAsync(
        ServerOptions options, Func<ServerSettings> settings, SNetAdmission admission)
    {
        var server = new ContentServer(options, settings, admission);
        try
        {
            await server._app.StartAsync();
            return server;
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            // The caller never receives this server, so it must be disposed of here. The innermost
            // error gives the message, since the outer ones only wrap the socket's reason.
            await server._app.DisposeAsync();
            var endPoint = new IPEndPoint(options.Address, options.Port);
            throw new ServerStartException($"Cannot listen on {endPoint}: {error.GetBaseException().Message}.", error);
        }
    }

    public async ValueTask DisposeAsync()
    {
        // A token that is already cancelled makes the stop immediate, without waiting for
        // downloads under way.
        await _app.StopAsync(new CancellationToken(canceled: true));
        await _app.DisposeAsync();
    }

    /// <summary>Serves a connection that is within the limits, and closes any other unread.</summary>
    async Task AdmitAsync(ConnectionContext connection, ConnectionDelegate next)
    {
        if (!_admission.TryAdmit((connection.RemoteEndPoint as IPEndPoint)?.Address, out var lease))
        {
            connection.Abort();
            return;
        }

        // The await keeps the lease until the connection ends, by an error too. Returning the task
        // directly would release it at once, and the count would be too low.
        using (lease)
            await next(connection);
    }

    /// <summary>The manifest lists every bundle's hash, so its own hash changes exactly when a bundle does.</summary>
    static string ReadPatchVersion()
    {
        // Six bytes make a version of twelve hexadecimal digits.
        const int VersionBytes = 6;
        string manifest = Path.Combine(BundleFolder, Platform);
        return File.Exists(manifest)
            ? Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(manifest)), 0, VersionBytes)
            : throw new ServerStartException($"The bundle manifest {manifest} is missing. Build the project again.");
    }

    /// <summary>A name that can only mean an entry directly inside a folder.</summary>
    static bool IsPlainName(string name) =>
        name is [not '.', ..] && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_' or '-');

    /// <summary>
    /// Bundles and replays need no type of their own and go out as plain bytes.
    /// </summary>
    static string ContentType(string file) => Path.GetExtension(file) switch
    {
        ".txt" => "text/plain; charset=utf-8",
        ".html" => "text/html; charset=utf-8",
        _ => "application/octet-stream",
    };

    static Task SendJsonAsync(HttpContext context, object document)
    {
        context.Response.ContentType = "application/json; charset=utf-8";
        return context.Response.WriteAsync(SJson.ObjectToJson(document));
    }

    /// <summary>
    /// Joins the path as it stands, so segments from a request must have passed IsPlainName first.
    /// </summary>
    static Task SendFileAsync(HttpContext context, params string[] path)
    {
        var file = new FileInfo(Path.Combine(path));
        if (!file.Exists)
            return Refuse(context, StatusCodes.Status404NotFound);

        context.Response.ContentType = ContentType(file.Name);
        context.Response.ContentLength = file.Length;
        return context.Response.SendFileAsync(file.FullName);
    }

    static Task Refuse(HttpContext context, int status)
    {
        context.Response.StatusCode = status;
        return Task.CompletedTask;
    }

    Task RespondAsync(HttpContext context)
    {
        if (!HttpMethods.IsGet(context.Request.Method))
            return Refuse(context, StatusCodes.Status405MethodNotAllowed);

        // Empty segments are dropped, so doubled or trailing slashes make no difference.
        string[] path = (context.Request.Path.Value ?? "").Split('/', StringSplitOptions.RemoveEmptyEntries);
        // One segment that is not a plain name, such as "..", empties the whole path, which then
        // falls to the 404 at the end. The order matters: the two configuration answers must come
        // before the arm that serves the site folder, or they would be looked up as files. The
        // version segment of a bundle's path is not compared, so an old version still gets the
        // present bundle.
        return (path.All(IsPlainName) ? path : []) switch
        {
            [CDefine.CDNConfigContainer, "aos", _] => SendJsonAsync(context, new { ConfigFile = ClientConfig.File }),
            [CDefine.CDNConfigContainer, ClientConfig.File] => SendJsonAsync(context, ConfigFor(context.Connection)),
            [CDefine.CDNConfigContainer or CDefine.CDNNoticeContainer, ..] =>
                SendFileAsync(context, [SiteFolder, .. path]),
            [CDefine.CDNPatchContainer, _, Platform, var bundle] => SendFileAsync(context, BundleFolder, bundle),
            [CDefine.CDNReplayContainer, var replay] => SendFileAsync(context, _replayFolder, replay),
            _ => Refuse(context, StatusCodes.Status404NotFound),
        };
    }

    // The gate listens on the same addresses, so the one that this client reached is one that it can reach.
    ClientConfig ConfigFor(ConnectionInfo connection)
    {
        var address = connection.LocalIpAddress ?? IPAddress.Loopback;
        // A socket that serves both IP versions reports an IPv4 client's address in IPv6 form. It
        // is turned back, so that the document shows a plain IPv4 address.
        var reached = new IPEndPoint(address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address, connection.LocalPort);
        return new ClientConfig(_settings(), reached, _patchVersion);
    }

    /// <summary>Leaves the process's signals to whoever hosts the server.</summary>
    sealed class EmbeddedLifetime : IHostLifetime
    {
        /// <summary>
        /// Completes at once, so the start goes straight on to the web server.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
