/*
 * Wraps a connection's pipes in TLS and passes the decrypted ones on to the next handler. Serving
 * adapts the raw pipes to a stream, runs the handshake over it within a time limit, and swaps the
 * connection's transport for as long as the next handler runs. GameServer adds it after the gate,
 * so a connection meets the gate before its handshake begins.
 */
using System.IO.Pipelines;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Duskward.Server.Hosting;

/// <summary>
/// Serves a connection over TLS. Kestrel's own HTTPS wants the services of the generic host, which would read the
/// environment and take over the process's signals, so the server wraps its connections itself.
/// </summary>
static class Tls
{
    /// <summary>
    /// Covers the handshake alone; the token's source is disposed before any request is served.
    /// </summary>
    static readonly TimeSpan HandshakeLimit = TimeSpan.FromSeconds(10);

    public static Func<ConnectionDelegate, ConnectionDelegate> Serving(X509Certificate2 certificate) =>
        next =>
            async connection =>
            {
                // Kept so that the finally block can put it back.
                var original = connection.Transport;
                await using var plain = new DuplexPipeStream(original);
                // Declared after the plain stream and so disposed before it, which lets TLS still
                // write its last bytes through it.
                await using var secure = new SslStream(plain, leaveInnerStreamOpen: true);
                using (var limit = new CancellationTokenSource(HandshakeLimit))
                {
                    try
                    {
                        await secure.AuthenticateAsServerAsync(
                            new SslServerAuthenticationOptions { ServerCertificate = certificate },
                            limit.Token
                        );
                    }
                    catch (Exception failure) when (failure is IOException or OperationCanceledException)
                    {
                        // Returning here leaves the transport untouched and never calls the next
                        // handler.
                        return; // A caller that speaks no TLS, or gives up, is simply dropped.
                    }
                }
                // Set before the next handler runs, since that is what looks for it.
                connection.Features.Set<ITlsConnectionFeature>(new Handshake());
                // From here on, reads are decrypted and writes encrypted by the SslStream, without
                // the next handler knowing.
                connection.Transport = new Pipe(PipeReader.Create(secure), PipeWriter.Create(secure));
                try
                {
                    // Lasts as long as the connection is served, so both streams stay alive until
                    // it returns.
                    await next(connection);
                }
                finally
                {
                    // Restored even when the handler throws: the outer handlers and Kestrel must
                    // find their own pipes, not ones over a disposed stream.
                    connection.Transport = original;
                }
            };

    sealed record Pipe(PipeReader Input, PipeWriter Output) : IDuplexPipe;

    /// <summary>Marks the connection as secure, so that requests on it report the https scheme.</summary>
    sealed class Handshake : ITlsConnectionFeature
    {
        /// <summary>
        /// The handshake asks for no client certificate, so this stays null unless a handler sets
        /// it.
        /// </summary>
        public X509Certificate2? ClientCertificate { get; set; }

        public Task<X509Certificate2?> GetClientCertificateAsync(CancellationToken cancellationToken) =>
            Task.FromResult<X509Certificate2?>(null);
    }

    /// <summary>The connection's pipes as one stream, for the TLS layer to read and write.</summary>
    sealed class DuplexPipeStream(IDuplexPipe pipe) : Stream
    {
        /// <summary>
        /// Left open because the pipes belong to the connection; closing a stream over them must
        /// not complete them.
        /// </summary>
        readonly Stream _input = pipe.Input.AsStream(leaveOpen: true);
        readonly Stream _output = pipe.Output.AsStream(leaveOpen: true);

        public override bool CanRead => true;
        public override bool CanWrite => true;
        public override bool CanSeek => false;
        public override long Length => throw new NotSupportedException();

        /// <summary>
        /// A network stream has no position or length, so these members throw, in keeping with
        /// CanSeek.
        /// </summary>
        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => _input.Read(buffer, offset, count);

        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            _input.ReadAsync(buffer, cancellationToken);

        /// <summary>
        /// Without this override, Stream's own version would run the blocking Read on a pool
        /// thread; the array overload of WriteAsync is overridden for the same reason.
        /// </summary>
        public override Task<int> ReadAsync(
            byte[] buffer,
            int offset,
            int count,
            CancellationToken cancellationToken
        ) => _input.ReadAsync(buffer, offset, count, cancellationToken);

        public override void Write(byte[] buffer, int offset, int count) => _output.Write(buffer, offset, count);

        public override ValueTask WriteAsync(
            ReadOnlyMemory<byte> buffer,
            CancellationToken cancellationToken = default
        ) => _output.WriteAsync(buffer, cancellationToken);

        public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
            _output.WriteAsync(buffer, offset, count, cancellationToken);

        public override void Flush() => _output.Flush();

        /// <summary>
        /// Forwarded for the same reason: the inherited version would call the blocking Flush on a
        /// pool thread.
        /// </summary>
        public override Task FlushAsync(CancellationToken cancellationToken) => _output.FlushAsync(cancellationToken);

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
