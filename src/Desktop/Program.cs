using Vorn.Content;

using var host = new Host(new HostOptions(Path.Combine(Path.GetTempPath(), "Vorn")));
VornGame.Install();
