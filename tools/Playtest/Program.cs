Console.Error.WriteLine("usage: Playtest VERB");
return 2;
