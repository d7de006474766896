using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Duskward.Server.Tests.Hosting;

public sealed class SharingTests : IDisposable
{
    const string Password = "friends";

    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(new[] { "--data", "d" }, "127.0.0.1", false)]
    [InlineData(new[] { "--data", "d", "--listen", "0.0.0.0", "--port", "8080" }, "0.0.0.0", false)]
    [InlineData(new[] { "--listen", "::", "--data", "d", "--certificate", "c.pfx" }, "::", true)]
    public void TheCommandLineSharesOnlyWhenAsked(string[] args, string listen, bool secure)
    {
        var options = CommandLine.Read(args)!;
        Assert.Equal((IPAddress.Parse(listen), secure), (options.Listen, options.Certificate is not null));
    }

    [Theory]
    [InlineData("--listen", "everywhere")]
    [InlineData("--certificate", "")]
    [InlineData("--listen")]
    public void ANonsenseArgumentIsRefused(params string[] args) =>
        Assert.Null(CommandLine.Read(["--data", "d", .. args]));

    [Fact]
    public async Task AServerWithACertificateSpeaksOnlyHttpsAndSendsCallersBackToTheAddressTheyUsed()
    {
        using var certificate = SelfSigned();
        string file = Path.Combine(_folder.Path, "server.pfx");
        await File.WriteAllBytesAsync(file, certificate.Export(X509ContentType.Pfx, Password));
        using var server = GameServer.Start(
            new(Path.Combine(_folder.Path, "save")) { Listen = IPAddress.Any, Certificate = new(file, Password) }
        );
        var port = new Uri(server.Addresses.Root).Port;
        Assert.Equal($"https://127.0.0.1:{port}/", server.Addresses.Root);

        using var trusting = new HttpClient(
            new HttpClientHandler
            {
                ServerCertificateCustomValidationCallback = (_, shown, _, _) =>
                    shown?.Thumbprint == certificate.Thumbprint,
            }
        );
        var info = JsonNode.Parse(await trusting.GetStringAsync($"https://localhost:{port}/server-info"))!;
        Assert.Equal($"https://localhost:{port}/", info.Text("LiveServerList/0/IP"));

        await Assert.ThrowsAsync<HttpRequestException>(() =>
            GameClient.Http.GetStringAsync($"http://127.0.0.1:{port}/server-info")
        );
    }

    static X509Certificate2 SelfSigned()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var now = TimeProvider.System.GetUtcNow();
        var made = request.CreateSelfSigned(now.AddDays(-1), now.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx, Password), Password);
    }
}
