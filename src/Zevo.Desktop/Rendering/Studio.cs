using System.Buffers;
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Zevo.Desktop.Rendering;

/// <summary>
/// Makes the textures of <see cref="ModelPicture"/>s. Only the shot itself needs the drawing thread: the model is built before it,
/// and the sticker cut after it, on others.
/// </summary>
sealed class Studio(GL gl, ViewPainter views, int samples)
{
    readonly List<Order> orders = [];

    public void Request(ModelPicture picture)
    {
        foreach (var order in orders)
        {
            if (order.Picture == picture) return;
        }

        orders.Add(new Order(picture));
    }

    /// <summary>Takes the steps that need no waiting, for about as long as it is allowed.</summary>
    public void Work(GpuCache<Picture, Texture> finished, TimeSpan allowed)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < orders.Count && Stopwatch.GetElapsedTime(start) < allowed; i++)
        {
            if (orders[i] is { Pixels: null, View.IsCompleted: true }) Shoot(orders[i]);
            else if (orders[i].Pixels is { IsCompleted: true }) Deliver(orders[i--], finished);
        }
    }

    public void FinishAll(GpuCache<Picture, Texture> finished)
    {
        orders.FindAll(order => order.Pixels is null).ForEach(Shoot);
        while (orders is [var first, ..]) Deliver(first, finished);
    }

    void Shoot(Order order)
    {
        var (picture, view) = (order.Picture, order.View.GetAwaiter().GetResult());
        using var surface = new Surface(gl, picture.Width * Sticker.Oversize, picture.Height * Sticker.Oversize, samples);
        views.Draw(view, surface);

        var shot = ArrayPool<byte>.Shared.Rent(surface.Area.ByteCount);
        surface.Read(shot);
        order.Pixels = Task.Run(() =>
        {
            var pixels = Sticker.Cut(shot, picture);
            ArrayPool<byte>.Shared.Return(shot);
            return pixels;
        });
    }

    void Deliver(Order order, GpuCache<Picture, Texture> finished)
    {
        orders.Remove(order);
        var picture = order.Picture;
        finished.Add(picture, new Texture(gl, picture.Width, picture.Height, 4, order.Pixels!.GetAwaiter().GetResult()));
    }

    sealed class Order(ModelPicture picture)
    {
        public ModelPicture Picture => picture;
        public Task<View> View { get; } = Task.Run(() => ModelFraming.ViewOf(picture));
        public Task<byte[]>? Pixels { get; set; }
    }
}
