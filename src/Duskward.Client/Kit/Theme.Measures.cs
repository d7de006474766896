/*
 * Gives the widgets their shared lengths and corner radii, and gives each kind of layer the number
 * that decides what covers what. Both are compile-time constants, so a changed value reaches
 * another assembly only when that is rebuilt.
 */
namespace Duskward.Client;

public static partial class Theme
{
    public const float Margin = 20;
    public const float Padding = 16;
    public const float Gap = 12;
    public const float SmallGap = 6;

    public const float TopBarHeight = 108;
    public const float TabBarHeight = 112;
    public const float SheetHeight = 620;
    public const float WindowWidth = 672;
    public const float PopupWidth = 626;
    public const float RowHeight = 100;
    public const float ButtonHeight = 76;
    public const float SmallButtonHeight = 56;
    public const float ToastHeight = 86;
    public const float CellWidth = 118;
    public const float CellHeight = 164;
    public const float TileSize = 112;

    public const float PanelRadius = 28;
    public const float CardRadius = 20;
    public const float ButtonRadius = 16;
    public const float ControlRadius = 12;

    /// <summary>The orders of the layers, back to front.</summary>
    public static class Layers
    {
        public const int Title = 50;
        public const int Joystick = 100;
        public const int Hud = 200;
        public const int Clicker = 300;
        /// <summary>
        /// Below Bars, so the bars stay in front of an ordinary page, while Window at 650 covers
        /// both them and the menu.
        /// </summary>
        public const int Page = 400;
        public const int Bars = 500;
        public const int Menu = 600;

        /// <summary>Pages that are centred over the dimmed screen, bars included.</summary>
        public const int Window = 650;
        public const int Popup = 700;
        public const int ChildPopup = 800;
        public const int Toast = 900;
        public const int Tutorial = 1000;
        public const int Sleep = 1100;
        public const int Veil = 1200;
        public const int Iris = 1300;
        public const int Lock = 1350;
        /// <summary>
        /// The highest order, so the stars of a tap show even over the veil and the lock;
        /// TouchEffect makes this layer untouchable.
        /// </summary>
        public const int TapEffect = 1400;
    }
}
