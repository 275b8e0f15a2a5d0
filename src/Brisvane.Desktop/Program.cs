Console.WriteLine("Brisvane");
