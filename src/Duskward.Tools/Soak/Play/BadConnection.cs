using Duskward.Server.Requests;

namespace Duskward.Tools.Soak.Play;

/// <summary>Slows a game's answers, loses some before and some after the server has acted, and may refuse others.</summary>
sealed class BadConnection
{
    const double ChanceOfSlowness = 0.15;
    const double ChanceOfLostRequest = 0.01;
    const double ChanceOfLostAnswer = 0.04;
    const double ChanceOfRefusal = 0.05;
    const int SlowestFrames = 2 * Time.FramesPerSecond;

    static readonly HttpReply Lost = HttpReply.Failed("The connection broke.");
    static readonly HttpReply Refused = new(200, Envelope.Refused(ErrorCode.NotEnough, data: null));

    readonly Random _random;
    bool _isCalm;

    public BadConnection(SteppedNetwork network, int seed, bool refuses)
    {
        _random = new(seed);
        network.Delay = _ => Befalls(ChanceOfSlowness) ? _random.Next(SlowestFrames) : 0;
        network.Tamper = (_, reply) => Befalls(ChanceOfLostAnswer) ? Lost : reply;
        network.Intercept = request =>
            Befalls(ChanceOfLostRequest) ? Lost
            : refuses && request.Headers?.ContainsKey("seq") == true && Befalls(ChanceOfRefusal) ? Refused
            : null;
    }

    /// <summary>Lets every request through unharmed for the length of the work.</summary>
    public void Calmly(Action work)
    {
        _isCalm = true;
        work();
        _isCalm = false;
    }

    bool Befalls(double chance) => !_isCalm && _random.NextDouble() < chance;
}
