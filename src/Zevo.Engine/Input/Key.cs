namespace Zevo.Engine.Input;

/// <summary>The keys that text fields and debug aids listen to. <see cref="Paste"/> stands for the system's shortcut.</summary>
public enum Key
{
    Backspace, Delete, Enter, Escape, Left, Right, Up, Down, Home, End, Space, Paste, F1,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
