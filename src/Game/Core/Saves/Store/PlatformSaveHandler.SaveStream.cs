namespace Brambleworks.Game.Core;

public abstract partial class PlatformSaveHandler
{
    /// <summary>A blob in memory: fetched on first use, and handed back to its store by a flush.</summary>
    /// <remarks>The base class sends its span and asynchronous calls through the ones overridden here.</remarks>
    public sealed class SaveStream(PlatformSaveHandler saveHandler, string saveName) : MemoryStream
    {
        const float WriteBackSeconds = 5;

        public bool Loaded { get; private set; }

        /// <summary>It holds bytes that the store has not been given.</summary>
        public bool Dirty { get; private set; }

        /// <summary>On the world's real-time clock.</summary>
        public double LastWriteTime { get; private set; } = World.Current.Clock.RealTime;

        public override long Length
        {
            get
            {
                BeforeRead();
                return base.Length;
            }
        }

        public bool SaveExists() => saveHandler.SaveExists(saveName);

        public void LoadData()
        {
            Loaded = true;
            var (bytes, position) = (saveHandler.Load(saveName) ?? [], Position);
            base.SetLength(bytes.Length);
            bytes.CopyTo(GetBuffer(), 0);
            Position = position;
            Log.Info($"Arrays are equal once loaded: {bytes.SequenceEqual(GetBuffer())}");
            saveHandler.CloseSaveLoad(saveName);
        }

        /// <summary>Hands over the whole buffer, spare room too: readers take one record from the start of a blob.</summary>
        public void SaveData()
        {
            if (!Dirty)
                return;

            Dirty = false;
            Log.Info($"SAVIIIIIIIIIIIIIIIIIIIIIING {Length}");
            saveHandler.Save(saveName, GetBuffer());
            LastWriteTime = World.Current.Clock.RealTime;
        }

        public void CheckForSave()
        {
            if (LastWriteTime + WriteBackSeconds < World.Current.Clock.RealTime)
                SaveData();
        }

        public IEnumerable<Wait> CheckForSaveCoroutine()
        {
            while (CanWrite)
            {
                CheckForSave();
                yield return Wait.Seconds(WriteBackSeconds);
            }
        }

        public override void Flush()
        {
            Log.Info("Flushed");
            SaveData();
            saveHandler.CloseSaveLoad(saveName);
            Position = 0;
        }

        public override int Read(byte[] buffer, int offset, int count)
        {
            BeforeRead();
            return base.Read(buffer, offset, count);
        }

        public override int ReadByte()
        {
            BeforeRead();
            return base.ReadByte();
        }

        public override void Write(byte[] buffer, int offset, int count)
        {
            BeforeWrite();
            base.Write(buffer, offset, count);
        }

        public override void WriteByte(byte value)
        {
            BeforeWrite();
            base.WriteByte(value);
        }

        public override void SetLength(long value)
        {
            BeforeWrite();
            base.SetLength(value);
        }

        void BeforeRead()
        {
            if (!Loaded)
                LoadData();
        }

        void BeforeWrite()
        {
            BeforeRead();
            Dirty = true;
        }
    }
}
