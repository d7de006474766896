using System.Net.WebSockets;

namespace Duskward.Client.Managers;

/// <summary>A socket client that the game never connects; a restart still asks it to let go.</summary>
public sealed class WebSocketMgr : SceneSingleton<WebSocketMgr>
{
    ClientWebSocket? _WebSocket;

    public void DisConnect()
    {
        if (_WebSocket is { State: WebSocketState.Open } socket)
            socket.Abort();
        _WebSocket?.Dispose();
        _WebSocket = null;
    }
}
