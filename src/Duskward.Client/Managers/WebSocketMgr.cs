using System.Net.WebSockets;

namespace Duskward.Client.Managers;

/// <summary>A socket client that the game never connects; a restart still asks it to let go.</summary>
public sealed class WebSocketMgr : SceneSingleton<WebSocketMgr>
{
    bool _Connect;
    ClientWebSocket? _WebSocket;

    /// <summary>Whether a connection is wanted.</summary>
    public bool IsConnectWanted => _Connect;

    public void DisConnect()
    {
        _Connect = false;
        if (_WebSocket is { State: WebSocketState.Open } socket)
            socket.Abort();
        _WebSocket?.Dispose();
        _WebSocket = null;
    }
}
