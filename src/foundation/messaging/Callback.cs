namespace Quillfen.Foundation;

/// <summary>A listener on the <see cref="Messenger"/> bus.</summary>
public delegate void Callback(object? data);
